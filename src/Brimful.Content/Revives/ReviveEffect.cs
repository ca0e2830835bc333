/*
 * Builds a hidden cream flash with its sound and gives it to a ReviveEffectActivator, along with
 * the camera to zoom and the activator of the revive. The flash's one state plays the sound at its
 * start, fades from 0.9 to 0 in 0.4 seconds, and then hides the node, leaving it ready for another
 * revive.
 */
using Brimful.Content.Play;
using Brimful.Revives;

namespace Brimful.Content.Revives;

/// <summary>The flash, whoosh and camera kick with which a failed pot comes back.</summary>
public static class ReviveEffect
{
    private static readonly AudioClip Rewind = Synth.Clip("Revive", sound =>
    {
        sound.Noise(0.3f).BandPass(700, q: 2, to: 4200).Attack(0.05f).Gain(0.5f);
        sound.At(0.04f, () => sound.Notes("G5 C6 E6", step: 0.06f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.25f)));
        sound.Peak(0.3f);
    });

    public static void AddReviveEffect(this Node scene, PlayField field, IReviveActivator activator)
    {
        var node = scene.AddChild("ReviveEffect");
        var sound = node.AddSound(Rewind, group: Mix.Interface);
        var flash = node.AddChild("Flash").Hidden();
        // One step below the HUD, so the flash covers the pot but not the score and buttons.
        flash.AddCanvas(CanvasOrder.Hud - 1);
        flash.Add(new Animator { Unscaled = true }).State("Fade")
            .Alpha(flash.AddFill(Palette.Cream), (0, 0.9f), (0.4f, 0))
            .Event(0, sound.Play)
            .EventAtEnd(() => flash.SetActive(false));

        node.Add(new ReviveEffectActivator
        {
            RetryActivator = activator,
            PhaseCamera = field.Camera,
            Flash = flash,
            ZoomAmount = 0.5f,
            ZoomDuration = 0.45f,
            ZoomEase = Ease.EaseOutCubic,
        });
    }
}
