/*
 * Builds a stove on the parts of StoveTemplates, but with nozzles that can be dead, and two phases
 * that set how many are. AddCooker makes the body, flames and sounds, and the defective components
 * are then added around the same nozzle group. A phase passes on its dead nozzles as a ratio of
 * the heat that is left, not as a count.
 */
using Brimful.Content.Phases;
using Brimful.Phases.Behaviors;
using Brimful.Stoves;

namespace Brimful.Content.Stoves;

/// <summary>The battered stove and its phases. It has four nozzles under any pot, so that the tape shows its ratio.</summary>
public static class DefectiveStoveTemplates
{
    /// <summary>
    /// Also the divisor of the phases' heat ratio and the number of stickers made in advance, so
    /// these stay in step.
    /// </summary>
    private const int NozzleCount = 4;

    private static readonly Sprite Body = Art.Get("stove/body-battered").Sliced(new Insets(70, 0));
    private static readonly Curve Billow = Curve.Linear((0, 0.3f), (1, 1));

    public static readonly Template Sticker = new("DefectSticker", sticker =>
    {
        sticker.Add<SpawnManager>();
        sticker.AddSprite(Art.Get("stove/tape"), StoveTemplates.FlameOrder + 4);
        // Smoke draws behind the tape but in front of the nozzle and its flames. At 2.5 puffs a
        // second living up to 1.2 seconds, about 3 are alive at once, within the limit of 4.
        sticker.AddChild("Smoke").At(0, 0.15f).AddParticles(StoveTemplates.FlameOrder + 3, new()
        {
            Sprites = [Art.Get("popcorn/puff")],
            Colors = [Palette.Plum.WithAlpha(0.4f)],
            Loops = true,
            IsUnscaled = true,
            IsWorldSpace = true,
            MaxParticles = 4,
            Rate = 2.5f,
            Lifetime = (0.8f, 1.2f),
            Direction = (70, 110),
            Speed = (0.3f, 0.5f),
            Angle = (0, 360),
            ScaleOverLife = Billow,
            FadeOut = 0.7f,
        });
    });

    public static readonly Template Stove = new("DefectiveStove", stove =>
    {
        var nozzles = new DefectiveFlameNozzleGroup
        {
            DefectSticker = Sticker,
            DefectStickerRotationalVariance = 14,
            DefectStickerHorizontalPositionalVariance = new(-0.02f, 0.02f),
            DefectStickerVerticalPositionalVariance = new(0.02f, 0.06f),
        };
        // Must come before the alerts and the fitting below: it fills nozzles.Nozzles, from which
        // the alerts are made, and adds the StoveFitter. Called later, it would leave the alert
        // list empty.
        StoveTemplates.AddCooker(stove, nozzles, NozzleCount, Body, StoveSounds.Splutter);
        // High heat is the only applier here, whereas the gas stove has a low one too.
        var heat = stove.Add(StoveTemplates.HighHeat<DefectiveHeatApplier>());
        stove.Add(new DefectiveStove { FlameNozzle = nozzles, HeatControllers = [heat] });
        stove.Add(new DefectiveFlameNozzleAlertManager
        {
            NozzleGroup = nozzles,
            Alerts = [.. nozzles.Nozzles.Select(nozzle => AddAlert(nozzle.Node.Scaled(1.2f)))],
        });
        stove.Add(new PoolWarmer { Template = Sticker, Count = NozzleCount });
        stove.Get<StoveFitter>().Fit(3.5f);
    });

    public static readonly Template OneDeadPhase = Phase("defective", deadNozzles: 1);

    public static readonly Template TwoDeadPhase = Phase("wrecked", deadNozzles: 2);

    /// <summary>Lit only on release, because this stove never heats what arrives after it was lit.</summary>
    private static Template Phase(string id, int deadNozzles) => new($"DefectivePhase{deadNozzles}", node =>
    {
        node.AddTapPhase(id, PhaseTemplates.PopOnRelease);
        // One dead nozzle of four gives 0.75 and two give 0.5. Without the cast, 1 / 4 would be
        // whole-number division and leave the ratio at 1.
        node.Add(new DefectiveStoveInitializer { HeatReceptionRatios = [new(1 - (float)deadNozzles / NozzleCount)] });
        node.Add<DefectiveNozzlePhaseAlertActivator>();
    });

    private static DefectiveNozzleAlert AddAlert(Node nozzle)
    {
        var alert = nozzle.AddChild("Alert").At(0, 0.32f).Hidden();
        var bubble = alert.AddChild("Bubble").AddSprite(Art.Get("stove/alert"), Order.Markers);
        var sound = alert.AddPackPlayer(StoveSounds.Alert);

        // It waits for the camera, which is still on its way to the pot.
        var animator = alert.Add(new Animator { Unscaled = true });
        // The bubble keeps a scale of 0 until 0.55 seconds, when the sound plays and it pops up.
        var appear = animator.State("Appear").Event(0.55f, () => sound.Play())
            .Scale(bubble.Node, (0, 0), (0.55f, 0), (0.7f, 1.2f), (0.8f, 1));
        var blink = animator.State("Blink").Loop()
            .Y(bubble.Node, (0, 0), (0.3f, 0.12f), (0.6f, 0))
            .Flash(bubble, (0, 0.5f), (0.2f, 0), (0.5f, 0), (0.6f, 0.5f));
        var hide = animator.State("Hide").Scale(bubble.Node, (0, 0));
        appear.Then(blink);
        // Can cut in from any state, so an alert may be dismissed before it has finished
        // appearing.
        animator.AnyTo(hide).On(DefectiveNozzleAlert.HideTrigger).Fade(0.15f);
        return alert.Add(new DefectiveNozzleAlert { AutoHide = 5 });
    }
}
