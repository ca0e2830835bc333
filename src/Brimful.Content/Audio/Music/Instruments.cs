/*
 * Turns a note's pitch and length, or a single drum beat, into layers of synthesized sound. The
 * pitched methods fit the Instrument delegate, so a Tune can take any of them as lead, bass or
 * harmony, while the drums need only the sound. No method sets a start time: the layers fall where
 * the caller's Notes, Beats or At has placed them.
 */
namespace Brimful.Content.Audio;

/// <summary>Adds the layers of one note.</summary>
internal delegate void Instrument(Sound sound, float hz, float seconds);

/// <summary>The kitchen band, balanced against one another.</summary>
internal static class Instruments
{
    /// <summary>
    /// Rings for a fixed time plus half the written length, so that quick notes are not choked: 0.2
    /// s becomes 0.45 s.
    /// </summary>
    public static void Marimba(Sound sound, float hz, float seconds) => sound.Strike(Timbre.Marimba, hz, 0.35f + seconds / 2).Gain(0.95f);

    public static void MusicBox(Sound sound, float hz, float seconds) => sound.Strike(Timbre.Bell, hz, 0.5f + seconds / 2).Gain(0.65f);

    public static void Banjo(Sound sound, float hz, float seconds) => sound.Strike(Timbre.Pluck, hz, 0.3f + seconds / 2).Gain(0.75f);

    public static void Whistle(Sound sound, float hz, float seconds) =>
        sound.Tone(Waveform.Sine, hz, seconds).Vibrato(5.5f, 0.14f).Attack(0.025f).Hold(0.07f).Decay(0.7f).Gain(0.3f);

    public static void Flute(Sound sound, float hz, float seconds)
    {
        sound.Tone(Waveform.Triangle, hz, seconds).Vibrato(5, 0.1f).Attack(0.04f).Hold(0.09f).Decay(0.6f).Gain(0.34f);
        // A short breath of noise, centred an octave above the note, marks its start.
        sound.Noise(0.09f).BandPass(hz * 2, q: 6).Attack(0.02f).Gain(0.08f);
    }

    /// <summary>
    /// Sounds an octave below the written note, so 880 Hz plays at 440, and stops at 85% of its
    /// length to leave a gap before the next.
    /// </summary>
    public static void Clarinet(Sound sound, float hz, float seconds) =>
        sound.Tone(Waveform.Square, hz / 2, seconds * 0.85f).LowPass(1900).Attack(0.015f).Hold(0.04f).Decay(0.6f).Gain(0.22f);

    public static void Ukulele(Sound sound, float hz, float seconds) => sound.Strike(Timbre.Pluck, hz, 0.12f + seconds / 2).Gain(0.2f);

    public static void Keys(Sound sound, float hz, float seconds) =>
        sound.Strike(Timbre.Bell, hz, 0.2f + seconds).Attack(0.006f).Hold(0.1f).Decay(3).Gain(0.15f);

    public static void UprightBass(Sound sound, float hz, float seconds) =>
        sound.Strike(Timbre.Pluck, hz, 0.1f + seconds).Attack(0.006f).Hold(0.06f).Decay(2.2f).Gain(0.5f);

    public static void Tuba(Sound sound, float hz, float seconds) =>
        sound.Tone(Waveform.Saw, hz, seconds).LowPass(300, q: 1, 750, 300).Attack(0.015f).Hold(0.05f).Decay(1.2f).Gain(0.5f);

    public static void Laser(Sound sound, float hz, float seconds) =>
        sound.Tone(Waveform.Square, hz, seconds).LowPass(5000, q: 2, to: 700).Decay(2.5f).Gain(0.24f);

    public static void Siren(Sound sound, float hz, float seconds)
    {
        // Two saws 0.4% to either side of the pitch beat against each other: for 500 Hz they lie
        // at 498 and 502 and beat four times a second.
        sound.Tone(Waveform.Saw, hz * 0.996f, seconds).LowPass(3200).Hold().Decay(1.2f).Gain(0.15f);
        sound.Tone(Waveform.Saw, hz * 1.004f, seconds).LowPass(3200).Hold().Decay(1.2f).Gain(0.15f);
    }

    public static void Stab(Sound sound, float hz, float seconds) =>
        sound.Tone(Waveform.Saw, hz, seconds).BandPass(1800, to: 600).Decay(4).Gain(0.22f);

    /// <summary>A filter that opens and shuts some five times a second, over a clean sub-bass.</summary>
    public static void Wobble(Sound sound, float hz, float seconds)
    {
        // A note of 0.64 s gets 3 wobbles. One of 0.1 s would round to none, so the minimum of 1
        // keeps the sweep from being empty.
        var wobbles = Math.Max(1, (int)MathF.Round(seconds * 4.7f));
        // Each wobble is a pair of cutoffs, open and then shut, so the filter ends where it began,
        // at 130 Hz.
        float[] sweep = [.. Enumerable.Range(0, wobbles * 2).Select(i => i % 2 == 0 ? 1700f : 130f)];
        sound.Tone(Waveform.Saw, hz, seconds).LowPass(130, q: 3.5f, sweep).Drive(1.8f).Attack(0.008f).Hold().Gain(0.36f);
        // This sine skips the filter and the drive, so the bottom holds steady while the saw above
        // it opens and shuts.
        sound.Tone(Waveform.Sine, hz, seconds).Attack(0.008f).Hold().Gain(0.3f);
    }

    public static void SoftKick(Sound sound) => sound.Tone(Waveform.Sine, 130, 0.14f).SlideTo(60, 48).Gain(0.55f);

    public static void HardKick(Sound sound)
    {
        // The falling pitch makes the thump; the 12 ms of noise below adds the knock at its front.
        sound.Tone(Waveform.Sine, 190, 0.3f).SlideTo(58, 48, 42).Drive(1.6f).Decay(3.5f).Gain(0.8f);
        sound.Noise(0.012f).BandPass(2500).Gain(0.4f);
    }

    public static void Brush(Sound sound) => sound.Noise(0.11f).BandPass(3200, q: 0.8f).Attack(0.004f).Gain(0.3f);

    public static void WoodBlock(Sound sound) => sound.Strike(Timbre.Wood, 1150, 0.05f).Gain(0.3f);

    public static void Snare(Sound sound)
    {
        sound.Noise(0.24f).BandPass(2400, q: 0.6f).Gain(0.9f);
        sound.Strike(Timbre.Drum, 195, 0.14f).Gain(0.7f);
    }

    public static void Shaker(Sound sound) => sound.Noise(0.06f).BandPass(7500, q: 1.2f).Attack(0.012f).Gain(0.12f);

    public static void HiHat(Sound sound) => sound.Noise(0.05f).HighPass(7000).Gain(0.25f);
}
