/*
 * Synthesises the sounds for a counted point and for the ways a pot can end, once, into static
 * fields. The recipes layer struck notes, tones and noise, and set the peak last, when the layers
 * are in place.
 */
namespace Brimful.Content.Hud;

public static class HudSounds
{
    public static readonly AudioClip Point = Synth.Clip("Point", sound =>
    {
        sound.Strike(Timbre.Marimba, 1319, 0.16f);
        sound.Strike(Timbre.Wood, 1760, 0.04f).Gain(0.4f);
        sound.Peak(0.3f);
    });

    public static readonly AudioClip Passed = Synth.Clip("Passed", sound =>
    {
        sound.Notes("G5 C6+E5", step: 0.09f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.4f));
        sound.Room(0.15f);
        sound.Peak(0.4f);
    });

    public static readonly AudioClip Perfect = Synth.Clip("Perfect", sound =>
    {
        sound.Notes("C5 E5 G5 C6 E6 G6", step: 0.045f, (hz, _) => sound.Strike(Timbre.Marimba, hz, 0.3f));
        // The run's six notes start 0.045 s apart, the last at 0.225 s, so the chord lands just
        // after it.
        sound.At(0.3f, () =>
        {
            sound.Notes("C6+E6+G6+C7", step: 0.1f, (hz, _) => sound.Strike(Timbre.Bell, hz, 1).Gain(0.5f));
            sound.Notes("C4+G4+E5", step: 0.1f, (hz, _) => sound.Strike(Timbre.Pluck, hz, 0.7f).Gain(0.6f));
            sound.Noise(0.7f).BandPass(6000, q: 1.5f, to: 9000).Gain(0.15f);
        });
        sound.Room(0.25f);
        sound.Peak(0.55f);
    });

    public static readonly AudioClip Underfilled = Synth.Clip("Underfilled", sound =>
    {
        sound.Tone(Waveform.Square, 294, 0.2f).SlideTo(277).Attack(0.02f).Hold(0.05f).LowPass(900);
        // Starts just after the first tone's 0.2 s, and lower, so that the pair steps down.
        sound.Tone(Waveform.Square, 247, 0.45f).At(0.22f).SlideTo(208).Attack(0.02f).Hold(0.2f).LowPass(1000, to: 350);
        sound.Peak(0.3f);
    });

    public static readonly AudioClip Overfilled = Synth.Clip("Overfilled", sound =>
    {
        sound.Tone(Waveform.Sine, 880, 0.4f).SlideTo(180).Attack(0.02f).Hold(0.1f).Gain(0.6f);
        // The thud comes in 0.02 s before the 0.4 s slide ends, which leaves no gap.
        sound.At(0.38f, () =>
        {
            sound.Strike(Timbre.Drum, 90, 0.25f);
            sound.Strike(Timbre.Metal, 310, 0.35f).Gain(0.35f);
        });
        sound.Peak(0.4f);
    });
}
