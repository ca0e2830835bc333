/*
 * Synthesizes the sounds of popcorn and wraps most of them in packs that limit how often they play
 * and vary their pitch. Each set of takes differs in pitch, so repeats do not sound alike.
 * PopcornTemplates gives the pop packs to the popcorn's root and the tick and pat packs to the
 * collision players of kernel and flake; Crumble is played by the crumble effect.
 */
namespace Brimful.Content.Poppers;

public static class PopcornSounds
{
    public static readonly AudioClip Crumble = Synth.Clip("KernelCrumble", sound =>
    {
        sound.Noise(0.22f).BandPass(5200, q: 1.2f, to: 2400).Tremolo(55, 0.7f).Decay(4);
        sound.Strike(Timbre.Wood, 1500, 0.02f).Gain(0.5f);
        sound.Peak(0.22f);
    });

    private static readonly AudioClip[] PopClips = Synth.Variants("Pop", 8, (sound, take) => Pop(sound, 380 + 55 * take, 0.07f, 0.6f));

    /// <summary>
    /// The ordinary pop, lower and longer, over a drum whose pitch is the same in every take.
    /// </summary>
    private static readonly AudioClip[] GiantPopClips = Synth.Variants("GiantPop", 3, (sound, take) =>
    {
        Pop(sound, 170 + 25 * take, 0.16f, 0.8f);
        sound.Strike(Timbre.Drum, 85, 0.2f).Gain(0.7f);
    });

    private static readonly AudioClip[] GlassTickClips = Synth.Variants("KernelOnGlass", 5, (sound, take) =>
    {
        sound.Strike(Timbre.Glass, 2100 + 230 * take, 0.05f);
        sound.Noise(0.006f).HighPass(4000).Gain(0.5f);
        sound.Peak(0.16f);
    });

    private static readonly AudioClip[] KernelTickClips = Synth.Variants("KernelOnKernel", 5, (sound, take) =>
    {
        sound.Strike(Timbre.Wood, 1500 + 190 * take, 0.022f);
        sound.Noise(0.008f).BandPass(4500).Gain(0.6f);
        sound.Peak(0.13f);
    });

    private static readonly AudioClip[] PatClips = Synth.Variants("FlakeLanding", 4, (sound, take) =>
    {
        sound.Strike(Timbre.Wood, 240 + 35 * take, 0.05f).Gain(0.7f);
        sound.Noise(0.045f).BandPass(sound.Vary(1500, 2400), q: 0.9f);
        sound.Peak(0.24f);
    });

    // Shorter than a frame, so a volley rattles at one pop a frame instead of piling up into a click.
    public static AudioPack Pops => Packs.Of(PopClips, interval: 0.012f, pitch: 0.12f, volume: new(0.6f, 1));

    public static AudioPack GiantPops => Packs.Of(GiantPopClips, interval: 0.03f, pitch: 0.06f);

    public static AudioPack GlassTicks => Packs.Of(GlassTickClips, interval: 0.05f, pitch: 0.06f, volume: new(0.6f, 1));

    /// <summary>
    /// Serves for kernels hitting the countertop as well as each other.
    /// </summary>
    public static AudioPack KernelTicks => Packs.Of(KernelTickClips, interval: 0.05f, pitch: 0.1f, volume: new(0.5f, 1));

    public static AudioPack Pats => Packs.Of(PatClips, interval: 0.06f, pitch: 0.1f);

    /// <summary>The hull's crack, a hollow knock that drops in pitch, and a breath of steam.</summary>
    private static void Pop(Sound sound, float hz, float seconds, float peak)
    {
        sound.Noise(0.012f).BandPass(sound.Vary(2200, 3800), q: 0.8f).Gain(1.3f);
        sound.Strike(Timbre.Wood, hz * sound.Vary(1.4f, 1.7f), seconds * 0.6f).Gain(0.7f);
        // The drop in pitch: at 380 Hz it slides from 494 down to 209. Apart from the opening
        // crack, every layer follows hz and seconds, which lets one recipe serve both sizes.
        sound.Tone(Waveform.Sine, hz * 1.3f, seconds).SlideTo(hz * 0.55f).Decay(7);
        sound.Noise(seconds).BandPass(hz * 2.5f, q: 1.2f).Decay(6).Gain(0.5f);
        sound.Peak(peak);
    }
}
