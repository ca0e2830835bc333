/*
 * Synthesizes the sounds of taps and valves once, as static clips that the valve builders attach
 * to their nodes. Sparks differ from the rest: they come as a pack of four variants, since they
 * repeat for as long as a tap is faulty.
 */
namespace Brimful.Content.Valves;

public static class TapSounds
{
    /// <summary>A kernel leaving the spout. It comes a dozen times a second, so it is soft and round.</summary>
    public static readonly AudioClip Pour = Synth.Clip("TapPour", sound =>
    {
        // At 12 kernels a second there are about 0.083 s between two pours, so a 0.055 s tone ends
        // before the next begins.
        sound.Tone(Waveform.Sine, 430, 0.055f).SlideTo(640).Attack(0.004f).Decay(4);
        sound.Strike(Timbre.Marimba, 860, 0.03f).Gain(0.3f);
        sound.Peak(0.15f);
    });

    /// <summary>Something too large for the spout coming free.</summary>
    public static readonly AudioClip Plop = Synth.Clip("TapPlop", sound =>
    {
        sound.Tone(Waveform.Sine, 150, 0.16f).SlideTo(260, 560).Attack(0.008f).Decay(3);
        sound.Noise(0.03f).BandPass(900, q: 2).Gain(0.6f);
        sound.Peak(0.5f);
    });

    public static readonly AudioClip Appear = Synth.Clip("TapAppear", sound =>
    {
        sound.Tone(Waveform.Sine, 300, 0.14f).SlideTo(720).Attack(0.02f).Decay(2).Gain(0.6f);
        // Starts at 0.12 s, just before the rising tone ends at 0.14 s, so the two join without a
        // gap.
        sound.Strike(Timbre.Metal, 1250, 0.09f).At(0.12f).Gain(0.3f);
        sound.Peak(0.2f);
    });

    private static readonly AudioClip[] SparkClips = Synth.Variants("TapSpark", 4, (sound, _) =>
    {
        sound.Noise(sound.Vary(0.06f, 0.11f)).HighPass(3000).Tremolo(sound.Vary(70, 110), 0.9f).Decay(3);
        sound.Tone(Waveform.Square, 120, 0.07f).HighPass(900).Gain(0.25f);
        sound.Peak(0.14f);
    });

    public static AudioPack Sparks => Packs.Of(SparkClips, interval: 0.1f, pitch: 0.15f);
}
