namespace Brimful.Content.Webs;

public static class WebSounds
{
    /// <summary>The threads snap one after another, down the scale.</summary>
    public static readonly AudioClip Dissolve = Synth.Clip("WebDissolve", sound =>
    {
        sound.Notes("A6 G6 E6 D6 C6 A5 G5 E5", step: 0.055f, (hz, _) => sound.Strike(Timbre.Pluck, hz, 0.2f));
        sound.Noise(0.7f).BandPass(7000, to: 2500).Attack(0.1f).Gain(0.35f);
        sound.Room(0.2f);
        sound.Peak(0.3f);
    });

    // Pentatonic, so that a pour plays the web like a harp.
    private static readonly float[] Threads = [523, 587, 659, 784, 880, 1047];

    private static readonly AudioClip[] TwangClips = Synth.Variants("WebTwang", Threads.Length, (sound, take) =>
    {
        sound.Strike(Timbre.Pluck, Threads[take], 0.25f);
        sound.Peak(0.18f);
    });

    public static AudioPack Twangs => Packs.Of(TwangClips, interval: 0.09f, volume: new(0.7f, 1));
}
