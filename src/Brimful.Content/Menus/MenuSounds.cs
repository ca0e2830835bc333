/*
 * Synthesises the short interface clips once, as static fields that the menus share, each with its
 * own peak so that their loudness is balanced here and not by the callers.
 */
namespace Brimful.Content.Menus;

/// <summary>The sounds of the collection and the offers.</summary>
public static class MenuSounds
{
    /// <summary>
    /// The slide from 380 to 820 leads into three rising notes, which start at 0.04 and come 0.055
    /// apart, so the last sounds at 0.15.
    /// </summary>
    public static readonly AudioClip Select = Synth.Clip("Skin selected", sound =>
    {
        sound.Tone(Waveform.Sine, 380, 0.08f).SlideTo(820).Gain(0.6f);
        sound.At(0.04f, () => sound.Notes("G5 C6 E6", step: 0.055f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.22f)));
        sound.Peak(0.32f);
    });

    public static readonly AudioClip Locked = Synth.Clip("Skin locked", sound =>
    {
        sound.Notes("D5 B4 C5", step: 0.065f, (hz, _) => sound.Strike(Timbre.Metal, hz, 0.06f));
        sound.Strike(Timbre.Wood, 190, 0.1f);
        sound.Peak(0.22f);
    });

    public static readonly AudioClip Page = Synth.Clip("Page turned", sound =>
    {
        sound.Noise(0.16f).BandPass(900, q: 1.4f, to: 3200).Attack(0.06f);
        sound.Peak(0.14f);
    });

    /// <summary>Something is laid before the player.</summary>
    public static readonly AudioClip Reveal = Synth.Clip("Offer revealed", sound =>
    {
        sound.Tone(Waveform.Sine, 340, 0.09f).SlideTo(700);
        sound.Strike(Timbre.Wood, 880, 0.05f).Gain(0.5f);
        sound.Peak(0.2f);
    });
}
