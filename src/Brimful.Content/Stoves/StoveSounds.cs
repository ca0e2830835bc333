/*
 * Synthesises the stoves' sounds in code by layering strikes, noise and tones, then setting the
 * clip's peak. StoveTemplates.AddCooker takes the ignition as an argument, so the gas stove passes
 * Ignition and the defective one Splutter, while both share Gas as their loop.
 */
namespace Brimful.Content.Stoves;

public static class StoveSounds
{
    /// <summary>The igniter's click, and the gas catching.</summary>
    public static readonly AudioClip Ignition = Synth.Clip("StoveIgnition", sound =>
    {
        sound.Strike(Timbre.Wood, 2300, 0.015f).Gain(0.35f);
        sound.Noise(0.5f).At(0.02f).LowPass(250, 1.1f, 1500, 700, 350).Attack(0.05f).Decay(4).Gain(2);
        sound.Tone(Waveform.Sine, 70, 0.25f).At(0.02f).SlideTo(110, 60).Attack(0.03f).Gain(0.35f);
        sound.Peak(0.4f);
    });

    public static readonly AudioClip Gas = Synth.Clip("StoveGas", sound =>
    {
        sound.Noise(2.2f).BandPass(4200, q: 0.8f).Attack(0.2f).Hold(0.2f).Gain(0.35f);
        sound.Noise(2.2f).LowPass(420).Tremolo(9, 0.25f).Attack(0.2f).Hold(0.2f).Gain(1.6f);
        // The noises run 2.2 seconds, longer than this loop by the 0.2 of their attack, so change
        // these lengths together.
        sound.Loop(2);
        sound.Peak(0.065f);
    });

    /// <summary>An igniter that needs three tries, and a cough before the gas catches.</summary>
    public static readonly AudioClip Splutter = Synth.Clip("StoveSplutter", sound =>
    {
        // The clicks fall at 0, 0.06 and 0.12 seconds and the coughs at 0, 0.17 and 0.255, over
        // gas that starts at 0.08.
        sound.Beats("xxx", 0.06f, () => sound.Strike(Timbre.Wood, 2100, 0.015f).Gain(0.35f));
        sound.Beats("x.xx", 0.085f, () => sound.Tone(Waveform.Square, 85, 0.07f).SlideTo(55).LowPass(500).Gain(0.35f));
        sound.Noise(0.55f).At(0.08f).LowPass(250, 1.1f, 1200, 600, 300).Tremolo(14, 0.8f).Attack(0.05f).Decay(3).Gain(2);
        sound.Peak(0.4f);
    });

    private static readonly AudioClip[] UhOh =
    [
        Synth.Clip("StoveAlert", sound =>
        {
            sound.Notes("A5 F5", 0.13f, (hz, _) => sound.Tone(Waveform.Square, hz, 0.14f).LowPass(1800).Attack(0.01f).Decay(2));
            sound.Peak(0.2f);
        }),
    ];

    /// <summary>Heard once, however many nozzles are dead.</summary>
    public static AudioPack Alert => Packs.Of(UhOh, interval: 0.5f);
}
