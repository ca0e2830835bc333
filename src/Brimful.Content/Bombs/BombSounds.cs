/*
 * Defines the bomb's three sounds as recipes that layer noise and tones and set the peak level
 * last; BombTemplates loops the fuse, plays the warning as the Imminent state starts, and sounds
 * the bang when the explosion is switched on.
 */
namespace Brimful.Content.Bombs;

public static class BombSounds
{
    public static readonly AudioClip Fuse = Synth.Clip("BombFuse", sound =>
    {
        sound.Noise(1.1f).BandPass(6000, q: 0.9f).Tremolo(31, 0.7f).Attack(0.1f).Hold(0.1f);
        // Sixteen steps of 0.0625 s make 1 s, the length given to Loop, so the crackle's rhythm
        // comes round without a gap.
        sound.Beats("x..x.xx...x..x.x", 0.0625f, () => sound.Noise(0.008f).BandPass(sound.Vary(2500, 4500)).Gain(2));
        sound.Loop(1);
        sound.Peak(0.2f);
    });

    /// <summary>A kettle's whistle that climbs through the last second.</summary>
    public static readonly AudioClip Warning = Synth.Clip("BombWarning", sound =>
    {
        sound.Tone(Waveform.Triangle, 700, 0.95f).SlideTo(950, 1700).Tremolo(11, 0.7f).Attack(0.3f).Hold();
        sound.Peak(0.18f);
    });

    public static readonly AudioClip Boom = Synth.Clip("BombBoom", sound =>
    {
        sound.Noise(0.04f).HighPass(1500).Gain(0.7f);
        sound.Noise(0.8f).LowPass(3200, to: 160).Decay(5).Drive(2);
        sound.Tone(Waveform.Sine, 150, 0.55f).SlideTo(42).Drive(1.5f);
        sound.Strike(Timbre.Metal, 310, 0.5f).Gain(0.15f);
        sound.Peak(0.8f);
    });
}
