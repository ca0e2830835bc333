/*
 * Builds the ring, its particles, its sounds and its animator under one "Countdown" node, all
 * driven by a fill evaluator. When an evaluation starts, the node moves to the pot. The visualizer
 * holds the ring's parts, and its triggers take the animator from Hidden to Progress, then to
 * Flash or Rollback, which both return to Hidden. Those states in turn call the visualizer to
 * start and stop the particles.
 */
using Brimful.Judging;

namespace Brimful.Content.Judging;

/// <summary>The ring that fills while a full pot must hold, with its ticking.</summary>
public static class CountdownRing
{
    private const float Diameter = 120;
    private const float TrackRadius = 42;

    /// <summary>The highest that the ring can float before it meets the score.</summary>
    private const float Ceiling = 6.5f;

    public static Node AddCountdownRing(this Node parent, FillStabilityEvaluator evaluator) => parent.AddChild("Countdown", root =>
    {
        // Takes for granted that the phase has a pot. A top at 4 puts the ring at 5.8; a top at 5
        // would give 6.8 and is held to 6.5; a top at 5.5 leaves no room, so the ring drops to
        // 4.3.
        evaluator.EvaluationStarted += (_, phase) => root.Position = PlaceFor(phase.Pot!.GetBounds());

        var ring = root.AddChild("Ring", node => node.Add(new WorldCanvas { Order = Order.Popups })).Hidden();
        ring.AddImage(Art.Get("judging/ring-track"));
        var fill = ring.AddImage(Art.Get("judging/ring-fill"), Diameter, Diameter, Palette.Green);
        (fill.Mode, fill.FillAmount) = (ImageMode.FillClockwise, 0);
        // The dot sits 42 units above this node's centre, so turning the node carries it round the
        // track.
        var lead = ring.AddChild("Lead");
        lead.AddImage(KitArt.Disc, 16, 16, Palette.Cream).At(0, TrackRadius);

        var visualizer = root.Add(new FillStabilityVisualizer
        {
            Evaluator = evaluator,
            ActiveFill = fill,
            Lead = lead,
            Glow = root.AddChild("Glow").AddParticles(Order.Popups - 1, Glow()),
            Energy = root.AddChild("Energy").AddParticles(Order.Popups + 1, Sparks()),
        });
        // Comes after the visualizer, whose fill and methods the states use.
        AddMotion(root, ring, visualizer);
        root.Add(new FillStabilityAudioPlayer
        {
            Evaluator = evaluator,
            TickAudioSource = root.AddSound(JudgingSounds.Tick),
            SpeedUpAudioSource = root.AddSound(JudgingSounds.SpeedUp),
            ErrorAudioSource = root.AddSound(JudgingSounds.Restart),
            IntervalRange = new Vector2(0.22f, 0.55f),
            TickProgressPitch = Curve.Linear((0, 0.9f), (1, 1.5f)),
        });
    });

    /// <summary>Above the lid where there is room; over a tall pot, just under its markers.</summary>
    private static Vector2 PlaceFor(Rect pot) =>
        new(pot.Center.X, pot.Top + 1.35f <= Ceiling ? MathF.Min(pot.Top + 1.8f, Ceiling) : pot.Top - 1.2f);

    private static void AddMotion(Node root, Node ring, FillStabilityVisualizer visualizer)
    {
        var fill = visualizer.ActiveFill;
        var animator = root.Add(new Animator { Unscaled = true });
        var hidden = animator.State("Hidden");
        // Has no next state, so the ring stays up until a trigger ends it.
        var progress = animator.State("Progress").Active(ring).Scale(ring, (0, 0), (0.14f, 1.15f), (0.24f, 1))
            .Event(0, visualizer.PlayGlow);
        var flash = animator.State("Flash").Active(ring).Hook(new FillFlashStateHook())
            .Flash(fill, (0, 0), (0.06f, 1), (0.3f, 0.3f))
            .Scale(ring, (0, 1), (0.1f, 1.35f), (0.3f, 0))
            .Event(0, visualizer.StopGlow).Event(0, visualizer.PlayEnergy).Event(0.15f, visualizer.StopEnergy)
            .Then(hidden);
        // Multiplies what is left of the fill at each step, so it empties from any amount without
        // storing where it began. From 0.6, factors of 0.8 and 0.5 leave 0.48 and then 0.24; the
        // last factor, 0, empties it fully.
        var rollback = animator.State("Rollback").Active(ring)
            .Drive(keep => fill.FillAmount *= keep, (0, 1), (0.25f, 0))
            .Angle(ring, (0, 0), (0.06f, 14), (0.14f, -12), (0.22f, 0))
            .Scale(ring, (0.2f, 1), (0.35f, 0))
            .Event(0, visualizer.StopGlow)
            .Then(hidden);
        // These start from any state, so a new countdown can cut into a flash or rollback that is
        // still playing.
        animator.AnyTo(progress).On(FillStabilityVisualizer.Progress);
        animator.AnyTo(flash).On(FillStabilityVisualizer.Flash);
        animator.AnyTo(rollback).On(FillStabilityVisualizer.Rollback);
    }

    /// <summary>
    /// Waits for PlayGlow and loops until StopGlow. Five a second, living 0.4 s, keep about two
    /// alive, and their fades overlap into a soft pulse.
    /// </summary>
    private static ParticleEmitter Glow() => new()
    {
        Sprites = [KitArt.Glow],
        Colors = [Palette.Green.WithAlpha(0.35f)],
        PlaysOnActivation = false,
        IsUnscaled = true,
        Loops = true,
        Rate = 5,
        Lifetime = 0.4f,
        Speed = 0,
        Scale = 0.75f,
        FadeIn = 0.5f,
        FadeOut = 0.5f,
    };

    /// <summary>
    /// A single burst of 14, set off by PlayEnergy when the flash begins. The sparks shrink to
    /// nothing within their 0.3 to 0.5 s.
    /// </summary>
    private static ParticleEmitter Sparks() => new()
    {
        Sprites = [KitArt.Sparkle],
        Colors = [Palette.Green, Palette.Gold, Color.White],
        PlaysOnActivation = false,
        IsUnscaled = true,
        Bursts = [new(14)],
        Radius = 0.45f,
        Lifetime = (0.3f, 0.5f),
        Speed = (1.5f, 3),
        Drag = 4,
        Scale = (0.25f, 0.45f),
        ScaleOverLife = Curve.Linear((0, 1), (1, 0)),
    };
}
