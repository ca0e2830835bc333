/*
 * Synthesises the hop, nibble and squeak takes into static arrays when the class is first used.
 * The take number shifts the pitch or the count of peeps, so the takes differ. The public
 * properties wrap those arrays in a pack that adds a pitch setting.
 */
namespace Brimful.Content.Hamsters;

public static class HamsterSounds
{
    private static readonly AudioClip[] HopClips = Synth.Variants("HamsterHop", 3, (sound, take) =>
    {
        sound.Tone(Waveform.Triangle, 330 + 40 * take, 0.1f).SlideTo(720 + 60 * take).Attack(0.01f);
        sound.Peak(0.18f);
    });

    private static readonly AudioClip[] NibbleClips = Synth.Variants("HamsterNibble", 4, (sound, take) =>
    {
        sound.Beats("xx", 0.06f, () => sound.Noise(0.03f).BandPass(sound.Vary(2400, 3600), q: 2));
        sound.Sing("nom", 620 + 50 * take, 0.13f, size: 1.7f).At(0.04f).Gain(0.7f);
        sound.Peak(0.34f);
    });

    private static readonly AudioClip[] SqueakClips = Synth.Variants("HamsterSqueak", 4, (sound, take) =>
    {
        // The bound is inclusive: an even take gives two peeps, an odd one three.
        for (var peep = 0; peep <= take % 2 + 1; peep++)
        {
            var hz = sound.Vary(1900, 2400);
            sound.Tone(Waveform.Sine, hz, 0.08f).SlideTo(hz * 1.4f, hz * 1.1f).At(0.11f * peep).Attack(0.015f).Hold();
        }

        sound.Peak(0.16f);
    });

    public static AudioPack Hops => Packs.Of(HopClips, pitch: 0.06f);

    public static AudioPack Nibbles => Packs.Of(NibbleClips, pitch: 0.08f);

    public static AudioPack Squeaks => Packs.Of(SqueakClips, interval: 0.4f, pitch: 0.08f);
}
