/*
 * Builds two independent displays on one canvas, the border and the badge. Each has its own
 * animator, which moves from hidden through appearing to a loop and back as SpillAlert.IsVisible
 * changes. Both get the same GameDirector and PlayData.SpillCount through their components, and
 * the badge's pips read that count too.
 */
using Brimful.Content.Kit;
using Brimful.Content.Play;
using Brimful.GameDirectors;
using Brimful.Spills;

namespace Brimful.Content.Spills;

/// <summary>What the screen shows of spills: a pulsing border, and a badge with a pip for each spill that a pot can take.</summary>
public static class SpillDisplay
{
    /// <summary>
    /// Pips sit 72 apart from 40 on, so two stand at 40 and 112. A third would land at 184, beyond
    /// half the badge's width of 330, so a higher count needs a wider badge.
    /// </summary>
    private const int Pips = 2;
    private const float BadgeHeight = 88;

    private static readonly AudioClip Warning = Synth.Clip("Spill warning", sound =>
    {
        // Each tone lasts 0.2 seconds but the next starts after 0.13, so the two notes overlap.
        sound.Notes("G4 D4", step: 0.13f, (hz, _) => sound.Tone(Waveform.Square, hz, 0.2f).LowPass(1400));
        sound.Peak(0.3f);
    });

    public static void AddSpillDisplay(this Node scene, GameDirector director) => scene.AddChild("SpillDisplay", display =>
    {
        display.AddCanvas(CanvasOrder.Hud - 1);
        display.AddChild("SpillBorder", border => BuildBorder(border.Stretched(), director));
        display.AddArea("SpillBadge", 330, BadgeHeight, badge => BuildBadge(badge.Anchored(Anchor.Bottom, 0, 128), director));
    });

    private static void BuildBorder(Node border, GameDirector director)
    {
        var glow = border.AddImage(Art.Get("spills/border").Sliced(90)).Stretched();
        // The animator sits on the border, not on the glow, because Hidden switches the glow's
        // node off.
        var animator = border.Add(new Animator { Unscaled = true });
        var hidden = animator.State("Hidden").Active(glow.Node, false);
        // Starts and ends at full alpha, where Appear also ends, so neither the entry nor the loop
        // jumps.
        var pulse = animator.State("Pulse").Loop().Alpha(glow, (0, 1), (0.45f, 0.45f), (0.9f, 1));
        var appear = animator.State("Appear").Alpha(glow, (0, 0), (0.1f, 1)).Then(pulse);
        var vanish = animator.State("Vanish").Alpha(glow, (0, 0.7f), (0.5f, 0)).Then(hidden);
        hidden.To(appear).When(SpillAlert.IsVisible);
        // Only Pulse leads to Vanish, so an alert that ends during Appear still plays that out
        // first.
        pulse.To(vanish).Unless(SpillAlert.IsVisible);
        border.Add(new SpillBorderVisualManager { GameDirector = director, SpillCounter = PlayData.SpillCount });
    }

    private static void BuildBadge(Node badge, GameDirector director)
    {
        var plate = badge.AddImage(Paint.Coral.Slab(BadgeHeight)).Stretched().Node;
        plate.AddLabel("Spill!", TextStyles.Plain with { Size = 46 }).At(-72, 3);
        plate.Add(new SpillVisualManager
        {
            SpillCounter = PlayData.SpillCount,
            SpillVisualizers = [.. Enumerable.Range(0, Pips).Select(i => AddPip(plate, 40 + 72 * i))],
        });

        var animator = badge.Add(new Animator { Unscaled = true });
        var hidden = animator.State("Hidden").Active(plate, false);
        // The tilt returns to 0 after 1.2 seconds, which keeps the loop seamless.
        var shown = animator.State("Shown").Loop().Angle(plate, (0, 0), (0.3f, 1.5f), (0.9f, -1.5f), (1.2f, 0));
        // Reached only from Hidden, so the warning sounds once per appearance and not again for a
        // spill that comes while the badge is up.
        var appear = animator.State("Appear").Scale(plate, (0, 0), (0.14f, 1.2f), (0.25f, 1))
            .Event(0, badge.AddSound(Warning).Play).Then(shown);

        // The last pip lights as the turn ends, so the badge lingers to let it be seen.
        var vanish = animator.State("Vanish").Scale(plate, (0.6f, 1), (0.68f, 1.1f), (0.82f, 0)).Then(hidden);
        hidden.To(appear).When(SpillAlert.IsVisible);
        shown.To(vanish).Unless(SpillAlert.IsVisible);
        badge.Add(new SpillVisibilityController { GameDirector = director, SpillCounter = PlayData.SpillCount });
    }

    private static SpillVisualizer AddPip(Node plate, float x)
    {
        var pip = plate.AddImage(Art.Get("spills/pip"), 62, 60).At(x, 3);
        var face = pip.Node.AddImage(Art.Get("spills/dazed"), 36, 36).Hidden().Node;
        // The face lands on the pip: it starts at 2.2 times its size, dips to 0.85 and settles at
        // 1.
        face.Add(new Animator { Unscaled = true }).State("Appear").Scale(face, (0, 2.2f), (0.15f, 0.85f), (0.25f, 1));
        var unlit = Palette.Plum.WithAlpha(0.45f);
        return pip.Node.Add(new SpillVisualizer { Image = pip, Glow = face, OnColor = Palette.Cream, OffColor = unlit });
    }
}
