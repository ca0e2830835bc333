/*
 * Builds the flash and ribbon shown between two arcade bands. AddBandFlash hangs a hidden canvas
 * and an animator under the scene, and gives the animator to the manager it returns. The flash
 * trigger activates the canvas, which also sets off the fanfare. The ribbon's texts are read from
 * the progress manager at the start of the flash, so progress must already stand at the new level
 * by then.
 */
using Brimful.Arcade;

namespace Brimful.Content.Arcade;

/// <summary>The flash under which one band's scenery gives way to the next, and the ribbon that names the new band.</summary>
public static class BandFlash
{
    private const float Seconds = 2.6f;

    private static readonly AudioClip Fanfare = Synth.Clip("New band", sound =>
    {
        sound.Noise(0.45f).BandPass(900, q: 1.5f, to: 7000).Attack(0.02f).Gain(0.4f);
        // The four notes take 4 × 0.08 = 0.32 s, so the bell chord lands just as they end.
        sound.At(0.5f, () =>
        {
            sound.Notes("G4 C5 E5 G5", step: 0.08f, (hz, _) => sound.Tone(Waveform.Square, hz, 0.12f).LowPass(2600).Gain(0.5f));
            sound.At(0.32f, () => sound.Notes("E5+G5+C6", step: 0.1f, (hz, _) => sound.Strike(Timbre.Bell, hz, 0.9f).Gain(0.6f)));
        });
        sound.Room(0.2f);
        sound.Peak(0.35f);
    });

    public static ArcadeLevelCompleteEffectManager AddBandFlash(this Node scene, ArcadeProgressManager progress)
    {
        var node = scene.AddChild("BandFlash");
        var canvas = node.AddChild("Canvas").Hidden();
        canvas.AddCanvas(CanvasOrder.Hud - 1);
        canvas.AddActivationSound(Fanfare, group: Mix.Interface);
        var light = canvas.AddFill(Palette.Cream);

        // On the counter's front, clear of the verdict and of the next pot.
        var title = canvas.AddRibbon("", 460);
        // The label sits on a child of the ribbon, so the parent is placed and scaled, and carries
        // title and number along.
        var ribbon = title.Node.Parent!.Anchored(Anchor.Bottom, 0, 62);
        var number = ribbon.AddLabel("", TextStyles.Gold with { Size = 40 }).At(0, 66);

        var animator = node.Add(new Animator { Unscaled = true });
        var rest = animator.State("Rest");
        var flash = animator.State("Flash").Active(canvas).Then(rest)
            .Alpha(light, (0, 0.9f), (0.1f, 0.9f), (0.7f, 0))
            .Scale(ribbon, (0.45f, 0), (0.62f, 1.15f), (0.76f, 1), (Seconds - 0.25f, 1), (Seconds - 0.16f, 1.08f), (Seconds, 0))
            .Event(0, () =>
            {
                title.Text = progress.ActiveLevelDefinition.ID;
                // LevelIndex counts from zero: index 2 reads as stage 3.
                number.SetNumber(progress.LevelIndex + 1, "STAGE ");
            });
        animator.AnyTo(flash).On(ArcadeLevelCompleteEffectManager.FlashTrigger);
        // This leads to rest from any state, so it also cuts a running flash short.
        animator.AnyTo(rest).On(ArcadeLevelCompleteEffectManager.NoFlashTrigger);
        return node.Add(new ArcadeLevelCompleteEffectManager { ProgressManager = progress, Animator = animator });
    }
}
