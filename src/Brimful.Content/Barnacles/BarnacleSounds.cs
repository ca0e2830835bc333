/*
 * Synthesizes three takes each of a barnacle's slurp and gulp, and offers each set as a pack. The
 * take counts from zero and shifts the pitches, so the slurp's tone starts at 280, 320 or 360 Hz.
 */
namespace Brimful.Content.Barnacles;

public static class BarnacleSounds
{
    private static readonly AudioClip[] SlurpClips = Synth.Variants("BarnacleSlurp", 3, (sound, take) =>
    {
        sound.Noise(0.03f).BandPass(1800, q: 2).Gain(1.2f);
        sound.Noise(0.42f).BandPass(600, q: 5, to: 2600).Tremolo(34, 0.8f).Attack(0.06f).Hold(0.1f);
        sound.Tone(Waveform.Sine, 280 + 40 * take, 0.42f).SlideTo(900 + 80 * take).Vibrato(22, 1.2f).Attack(0.08f).Hold(0.1f).Gain(0.25f);
        sound.Peak(0.35f);
    });

    private static readonly AudioClip[] GulpClips = Synth.Variants("BarnacleGulp", 3, (sound, take) =>
    {
        // The gulp runs in order: a knock, a falling tone at 0.03 s, a rising one at 0.14 s and a
        // hum at 0.34 s.
        sound.Strike(Timbre.Wood, 900, 0.025f).Gain(0.6f);
        sound.Tone(Waveform.Sine, 380 + 30 * take, 0.11f).SlideTo(130).At(0.03f);
        sound.Tone(Waveform.Sine, 160, 0.12f).SlideTo(460 + 40 * take).At(0.14f).Attack(0.02f);
        sound.Sing("mm", 190 + 20 * take, 0.28f).SlideTo(250, 170).At(0.34f).Gain(0.35f);
        sound.Peak(0.5f);
    });

    public static AudioPack Slurps => Packs.Of(SlurpClips, interval: 0.08f, pitch: 0.08f);

    public static AudioPack Gulps => Packs.Of(GulpClips, interval: 0.08f, pitch: 0.08f);
}
