/*
 * Synthesizes the short sounds of judging once, when the class is first used, and shares the clips
 * from then on.
 */
namespace Brimful.Content.Judging;

public static class JudgingSounds
{
    public static readonly AudioClip MarkerConfirmed = Synth.Clip("MarkerConfirmed", sound =>
    {
        sound.Notes("G5 D6", step: 0.05f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.25f));
        sound.Peak(0.45f);
    });

    public static readonly AudioClip Tick = Synth.Clip("CountdownTick", sound =>
    {
        sound.Strike(Timbre.Wood, 1150, 0.05f);
        sound.Peak(0.3f);
    });

    /// <summary>
    /// The pitch climbs from 520 to 1250, more than an octave, to be heard as acceleration.
    /// </summary>
    public static readonly AudioClip SpeedUp = Synth.Clip("CountdownSpeedUp", sound =>
    {
        sound.Tone(Waveform.Triangle, 520, 0.9f).SlideTo(1250).Attack(0.1f).Hold(0.2f).Tremolo(18, 0.7f);
        sound.Peak(0.25f);
    });

    /// <summary>
    /// Each note lasts 0.13 but the next starts after 0.11, so they overlap slightly.
    /// </summary>
    public static readonly AudioClip Restart = Synth.Clip("CountdownRestart", sound =>
    {
        sound.Notes("E3 C3", step: 0.11f, (hz, _) => sound.Tone(Waveform.Square, hz, 0.13f).Hold(0.03f).LowPass(1100));
        sound.Peak(0.4f);
    });
}
