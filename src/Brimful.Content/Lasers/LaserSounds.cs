/*
 * Synthesizes the laser's two sounds: a hum that loops while it burns, and a short falling zap for
 * the moment it fires.
 */
namespace Brimful.Content.Lasers;

public static class LaserSounds
{
    /// <summary>Whole numbers of cycles, so that the loop's two ends agree.</summary>
    public static readonly AudioClip Hum = Synth.Clip("LaserHum", sound =>
    {
        sound.Tone(Waveform.Square, 110, 1.1f).LowPass(700).Attack(0.1f).Hold(0.1f).Gain(0.5f);
        sound.Tone(Waveform.Sine, 440, 1.1f).Tremolo(20, 0.7f).Attack(0.1f).Hold(0.1f).Gain(0.4f);
        sound.Noise(1.1f).BandPass(5200, q: 2).Attack(0.1f).Hold(0.1f).Gain(0.25f);
        // One second holds 110, 440 and 20 whole cycles of the two tones and the tremolo. The
        // layers run 0.1 longer than the loop.
        sound.Loop(1);
        sound.Peak(0.13f);
    });

    public static readonly AudioClip Zap = Synth.Clip("LaserZap", sound =>
    {
        sound.Tone(Waveform.Sine, 1900, 0.16f).SlideTo(620, 330).Attack(0.004f).Decay(3);
        sound.Peak(0.2f);
    });
}
