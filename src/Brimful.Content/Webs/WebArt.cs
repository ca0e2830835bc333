using System.Collections.Concurrent;
using System.Text;
using Brimful.Content.Pots;
using Brimful.Pots;
using Brimful.Webs;
using static System.FormattableString;

namespace Brimful.Content.Webs;

/// <summary>Draws the big web for a pot as it is sized: white silk with a faint plum edge, like the scraps on the kernels.</summary>
public static class WebArt
{
    // Pots of one design come in many sizes; these steps are finer than the walls' thickness hides.
    private const float ScaleStep = 0.01f;
    private const float MiddleStep = 0.04f;

    private static readonly ConcurrentDictionary<(string, int, int), WovenWeb> Woven = new();

    /// <summary>Drawn at scale 1.</summary>
    public static WovenWeb For(Pot pot)
    {
        var key = (pot.ID, Maths.RoundToInt(pot.Node.LocalScale.X / ScaleStep), Maths.RoundToInt(pot.MiddleSection.SpriteView.Bounds.Height / MiddleStep));
        // A rebuilt phase finds its web again; an endless run does not keep every web it has had.
        if (Woven.Count > 16 && !Woven.ContainsKey(key))
            Woven.Clear();
        return Woven.GetOrAdd(key, _ => Draw(WebPattern.Of(key.ID, key.Item2 * ScaleStep, key.Item3 * MiddleStep), $"Web {key}"));
    }

    private static WovenWeb Draw(WebPattern pattern, string name)
    {
        var svg = new Lazy<string>(() => Svg(pattern));
        return new WovenWeb(new Sprite(name, () => svg.Value), pattern.Hub);
    }

    // Pivoted on the hub, so that the web draws in about it as it falls.
    private static string Svg(WebPattern pattern)
    {
        var hub = pattern.Hub;
        var box = pattern.Extent.Inflate(0.06f);
        var silk = new StringBuilder();
        foreach (var strand in pattern.Strands)
            silk.Append(Invariant($"M{Px(strand.From.X)} {Px(-strand.From.Y)}Q{Px(strand.Bend.X)} {Px(-strand.Bend.Y)} {Px(strand.To.X)} {Px(-strand.To.Y)}"));


        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{Px(box.Left - hub.X)} {Px(hub.Y - box.Top)} {Px(box.Width)} {Px(box.Height)}">
            <g transform="translate({Px(-hub.X)} {Px(hub.Y)})"><g fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{silk}" stroke="{PotArt.Plum}" stroke-width="7" opacity="0.22"/>
            <path d="{silk}" stroke="#fff" stroke-width="2.8" opacity="0.9"/>
            </g><circle cx="{Px(hub.X)}" cy="{Px(-hub.Y)}" r="3.5" fill="#fff" opacity="0.9"/></g></svg>
            """);
    }

    private static string Px(float units) => Invariant($"{units * Sprite.PixelsPerUnit:0.#}");
}
