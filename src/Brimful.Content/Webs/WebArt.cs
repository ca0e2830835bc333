using System.Collections.Concurrent;
using System.Text;
using Brimful.Content.Pots;
using Brimful.Pots;
using static System.FormattableString;

namespace Brimful.Content.Webs;

/// <summary>Draws the big web for a pot as it is sized: white silk with a faint plum edge, like the scraps on the kernels.</summary>
public static class WebArt
{
    // Pots of one design come in many sizes; these steps are finer than the walls' thickness hides.
    private const float ScaleStep = 0.01f;
    private const float MiddleStep = 0.04f;

    private static readonly ConcurrentDictionary<(string, int, int), Sprite> Woven = new();

    /// <summary>Pivots on the pot's base, and is drawn at scale 1.</summary>
    public static Sprite For(Pot pot)
    {
        var key = (pot.ID, Maths.RoundToInt(pot.Node.LocalScale.X / ScaleStep), Maths.RoundToInt(pot.MiddleSection.SpriteView.Bounds.Height / MiddleStep));
        // A rebuilt phase finds its web again; an endless run does not keep every web it has had.
        if (Woven.Count > 16 && !Woven.ContainsKey(key))
            Woven.Clear();
        return Woven.GetOrAdd(key, _ => Draw(WebPattern.Of(key.ID, key.Item2 * ScaleStep, key.Item3 * MiddleStep), $"Web {key}"));
    }

    private static Sprite Draw(WebPattern pattern, string name)
    {
        var box = pattern.Extent.Inflate(0.06f);
        var svg = new Lazy<string>(() => Svg(pattern, box));
        return new Sprite(name, () => svg.Value);
    }

    private static string Svg(WebPattern pattern, Rect box)
    {
        var silk = new StringBuilder();
        foreach (var strand in pattern.Strands)
            silk.Append(Invariant($"M{Px(strand.From.X)} {Px(-strand.From.Y)}Q{Px(strand.Bend.X)} {Px(-strand.Bend.Y)} {Px(strand.To.X)} {Px(-strand.To.Y)}"));

        var hub = Invariant($"""<circle cx="{Px(pattern.Hub.X)}" cy="{Px(-pattern.Hub.Y)}" r="3.5" fill="#fff" opacity="0.9"/>""");
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{Px(box.Left)} {Px(-box.Top)} {Px(box.Width)} {Px(box.Height)}">
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{silk}" stroke="{PotArt.Plum}" stroke-width="7" opacity="0.22"/>
            <path d="{silk}" stroke="#fff" stroke-width="2.8" opacity="0.9"/>
            </g>{hub}</svg>
            """);
    }

    private static string Px(float units) => Invariant($"{units * Sprite.PixelsPerUnit:0.#}");
}
