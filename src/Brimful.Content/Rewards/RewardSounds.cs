/*
 * Synthesises the clips for dealing, picking, bursting and showing prizes, once, when the class is
 * first used. Each recipe layers tones, noise and struck timbres, adds a room where wanted, and
 * ends with Peak, which sets how loud the clip is beside the others. Views and stages play the
 * clips directly, except for the fanfares, which AddFanfares hands over as a list for a player to
 * choose from by rarity.
 */
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Content.Rewards;

/// <summary>The sounds of winning, all in C major so that they can overlap.</summary>
public static class RewardSounds
{
    public static readonly AudioClip LevelWon = Synth.Clip("Level won", sound =>
    {
        // Each note is a soft saw that outlasts its step by 0.08 s, so neighbours join, with a
        // marimba stroke to give it an edge.
        sound.Notes("G4 C5 E5 G5 - E5 G5+C6+E5 - - -", step: 0.09f, (hz, seconds) =>
        {
            sound.Tone(Waveform.Saw, hz, seconds + 0.08f).Attack(0.012f).Hold(0.08f).LowPass(2600, to: 1400).Gain(0.35f);
            sound.Strike(Timbre.Marimba, hz, 0.35f);
        });
        sound.Notes("C3 . . G3 . . C3", step: 0.09f, (hz, _) => sound.Strike(Timbre.Pluck, hz, 0.5f));
        // Starts at 0.54 s, six steps of 0.09 s in, to land with the closing chord and the last
        // bass note. A new tempo or melody needs a new time here.
        sound.Noise(0.6f).HighPass(6000).At(0.54f).Gain(0.15f);
        sound.Room(0.2f);
        sound.Peak(0.45f);
    });

    public static readonly AudioClip Deal = Synth.Clip("Kernels dealt", sound =>
    {
        sound.Noise(0.3f).BandPass(700, q: 1.5f, to: 3200).Attack(0.1f).Gain(0.35f);
        // Four notes 0.06 s apart, one for each kernel of the fan, which PrizeStage deals at the
        // same interval.
        sound.At(0.06f, () => sound.Notes("C5 E5 G5 C6", step: 0.06f, (hz, _) => sound.Strike(Timbre.Wood, hz, 0.08f)));
        sound.Peak(0.3f);
    });

    public static readonly AudioClip Pick = Synth.Clip("Kernel picked", sound =>
    {
        sound.Tone(Waveform.Sine, 392, 0.12f).SlideTo(784).Attack(0.01f);
        sound.At(0.05f, () => sound.Strike(Timbre.Marimba, 1047, 0.2f));
        sound.Peak(0.35f);
    });

    /// <summary>It rises for as long as a kernel swells.</summary>
    public static readonly AudioClip Swell = Synth.Clip("Kernel swelling", sound =>
    {
        // Taken from the animation's constant, so that the rise of two octaves, 262 to 1047 Hz,
        // ends exactly as the burst begins.
        const float Seconds = PrizeKernel.BurstTime;
        sound.Tone(Waveform.Triangle, 262, Seconds).SlideTo(1047).Vibrato(22, 0.6f).Attack(0.2f).Hold(0.02f).Gain(0.6f);
        sound.Noise(Seconds).BandPass(1500, q: 2, to: 6000).Attack(0.3f).Hold(0.02f).Gain(0.4f);
        sound.Peak(0.22f);
    });

    public static readonly AudioClip Burst = Synth.Clip("Kernel bursting", sound =>
    {
        sound.Tone(Waveform.Sine, 420, 0.14f).SlideTo(70);
        sound.Strike(Timbre.Wood, 520, 0.08f);
        sound.Noise(0.16f).BandPass(2200, q: 0.8f, to: 700).Gain(0.7f);
        sound.Room(0.15f);
        sound.Peak(0.55f);
    });

    /// <summary>
    /// By far the quietest clip, as a fountain may land up to 40 coins within a moment and their
    /// sounds pile up.
    /// </summary>
    public static readonly AudioClip Clink = Synth.Clip("Coin landing", sound =>
    {
        sound.Notes("G6 C7", step: 0.035f, (hz, _) => sound.Strike(Timbre.Glass, hz, 0.12f));
        sound.Peak(0.1f);
    });

    /// <summary>A stamp coming down on a card.</summary>
    public static readonly AudioClip Stamp = Synth.Clip("Stamp", sound =>
    {
        sound.Strike(Timbre.Drum, 131, 0.16f);
        sound.Strike(Timbre.Wood, 784, 0.06f);
        sound.Peak(0.35f);
    });

    /// <summary>The rarer the prize, the longer the run and the fuller the chord.</summary>
    public static IReadOnlyList<RarityAudioClip> Fanfares { get; } =
    [
        Fanfare(Rarity.Common, "G5 C6+E6"),
        Fanfare(Rarity.Rare, "E5 G5 C6 E6+G6"),
        Fanfare(Rarity.Epic, "C5 E5 G5 C6 E6 C5+G6+C7"),
        Fanfare(Rarity.Legendary, "C5 E5 G5 C6 F5 A5 C6 F6 G5 B5 D6 G6 C4+G5+E6+C7"),
    ];

    /// <summary>
    /// The source gets no clip of its own; the player is given the whole list to pick from.
    /// </summary>
    public static RewardRarityAudioPlayer AddFanfares(this Node node) =>
        node.Add(new RewardRarityAudioPlayer { AudioSource = node.AddSound(group: Mix.Interface), RarityAudioClips = Fanfares });

    /// <summary>
    /// The number behind the rarity scales everything, so reordering that enum would change the
    /// sounds. At 0 the shimmer is silent and the peak 0.34; at 3 the bells ring for 0.95 s, the
    /// shimmer lasts 1.3 s and the peak is 0.46.
    /// </summary>
    private static RarityAudioClip Fanfare(Rarity rarity, string notes) => new(rarity, Synth.Clip($"{rarity} prize", sound =>
    {
        var grandeur = (int)rarity;
        // The chord that ends the run comes later with longer notes: after one step, at 0.13 s,
        // for the common prize, and after twelve, at 0.90 s, for the legendary one.
        sound.At(0.06f, () => sound.Notes(notes, step: 0.07f, (hz, _) =>
        {
            sound.Strike(Timbre.Bell, hz, 0.5f + 0.15f * grandeur);
            sound.Strike(Timbre.Marimba, hz / 2, 0.25f);
        }));
        sound.Noise(0.4f + 0.3f * grandeur).HighPass(7000).Attack(0.15f).Gain(0.04f * grandeur);
        sound.Room(0.25f);
        sound.Peak(0.34f + 0.04f * grandeur);
    }));
}
