/*
 * Synthesizes the interface's sound effects in code, as clips built once when the class is first
 * used. Each recipe layers tones, noise or struck notes and then sets its peak level. Counters
 * loop the counting clip, while the screen cover plays its two as one-shots.
 */
namespace Brimful.Content.Kit;

public static class KitSounds
{
    public static readonly AudioClip Open = Synth.Clip("Dialog open", sound =>
    {
        sound.Tone(Waveform.Sine, 300, 0.14f).SlideTo(620).Attack(0.02f).Gain(0.6f);
        sound.At(0.08f, () => sound.Strike(Timbre.Marimba, 784, 0.22f));
        sound.Peak(0.3f);
    });

    public static readonly AudioClip Close = Synth.Clip("Dialog close", sound =>
    {
        sound.Tone(Waveform.Sine, 520, 0.14f).SlideTo(240).Attack(0.03f);
        sound.Noise(0.14f).BandPass(1800, q: 1.5f, to: 600).Attack(0.04f).Gain(0.4f);
        sound.Peak(0.2f);
    });

    /// <summary>A loop for a number that counts up.</summary>
    public static readonly AudioClip Counting = Synth.Clip("Counting", sound =>
    {
        sound.Notes("E6 G6", step: 0.06f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.05f));
        // Two notes 0.06 apart fill 2 × 0.06 = 0.12, so the loop restarts on the beat. A changed
        // step or note count needs a new length here.
        sound.Loop(0.12f);
        sound.Peak(0.2f);
    });

    public static readonly AudioClip Cover = Synth.Clip("Cover", sound =>
    {
        sound.Noise(0.34f).BandPass(500, q: 1.5f, to: 2400).Attack(0.16f).Gain(0.6f);
        // The notes fall at 0.1, 0.15, 0.2 and 0.25, within the 0.34 that the carton takes to
        // rise.
        sound.At(0.1f, () => sound.Notes("C5 E5 G5 C6", step: 0.05f, (hz, _) => sound.Strike(Timbre.Wood, hz, 0.06f)));
        sound.Peak(0.25f);
    });

    public static readonly AudioClip Uncover = Synth.Clip("Uncover", sound =>
    {
        sound.Noise(0.36f).BandPass(2200, q: 1.5f, to: 450).Attack(0.14f);
        sound.Peak(0.16f);
    });
}
