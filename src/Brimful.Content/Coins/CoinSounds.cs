/*
 * Synthesizes the coin sounds once, as static clips: a take-off and an arrival for collected
 * coins, and three clinks for collisions, which Clinks wraps in a pack at each read.
 */
namespace Brimful.Content.Coins;

public static class CoinSounds
{
    public static readonly AudioClip TakeOff = Synth.Clip("CoinTakeOff", sound =>
    {
        sound.Tone(Waveform.Sine, 520, 0.2f).SlideTo(1400).Attack(0.03f).Decay(2).Gain(0.5f);
        sound.Noise(0.22f).BandPass(2500, q: 2, to: 7000).Attack(0.06f).Gain(0.4f);
        sound.Peak(0.16f);
    });

    public static readonly AudioClip Arrival = Synth.Clip("CoinArrival", sound =>
    {
        sound.Notes("G6 D7", 0.05f, (hz, _) => sound.Strike(Timbre.Bell, hz, 0.35f));
        sound.Peak(0.3f);
    });

    /// <summary>
    /// Each variant picks its own pitch between 2600 and 3300 Hz, so knocks in a row differ.
    /// </summary>
    private static readonly AudioClip[] ClinkClips = Synth.Variants("CoinClink", 3, (sound, _) =>
    {
        sound.Strike(Timbre.Metal, sound.Vary(2600, 3300), 0.18f);
        sound.Peak(0.2f);
    });

    public static AudioPack Clinks => Packs.Of(ClinkClips, interval: 0.12f, pitch: 0.05f);
}
