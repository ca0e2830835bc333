/*
 * Holds the music as text scores, which Tune parses and arranges into looping clips. The chord row
 * has one chord a bar and sets the length of a pass, so the melody must fill as many bars of eight
 * quavers. The whole is played once for each lead, while the bars for bass, harmony and drums
 * repeat under each chord until the very last, where Tune puts a short ending. Each read of a
 * track's property starts from a new Tune.
 */
using static Brimful.Content.Audio.Instruments;

namespace Brimful.Content.Audio;

/// <summary>The game's music. Each track is declared when a playlist first asks for it.</summary>
public static class Songs
{
    /// <summary>
    /// At 116 beats a minute a quaver lasts 30 / 116 = 0.26 s and a bar 2.07 s. The 16 chords make
    /// a pass of about 33 s, and the two leads a loop of about 66 s.
    /// </summary>
    public static AudioClip KitchenHop => new Tune("Kitchen Hop", 116)
    {
        Swing = 0.28f,
        Chords = "C C F G | C Am Dm G | F G Em Am | Dm C G7 C",
        Melody = """
            E5 G5 .  E5 G5 -  A5 G5 | E5 -  C5 -  .  D5 E5 G5 | A5 C6 .  A5 F5 -  A5 -  | G5 -  D5 -  .  .  D5 D#5
            E5 G5 .  E5 G5 -  A5 G5 | C6 -  A5 -  .  E5 G5 A5 | F5 A5 .  F5 D5 -  E5 F5 | G5 -  -  -  .  G5 A5 B5
            C6 -  A5 F5 .  A5 C6 -  | D6 -  B5 G5 .  B5 D6 -  | E6 -  B5 G5 .  E5 G5 B5 | C6 B5 A5 -  .  .  E5 -
            F5 A5 .  F5 D5 -  F5 A5 | E5 G5 .  E5 C5 -  E5 G5 | F5 E5 D5 B4 G4 -  B4 D5 | C5 -  -  -  .  .  .  .
            """,
        Leads = [Marimba, Whistle],
        Bass = (UprightBass, "1 - 3 - 5 - 3 -"),
        Harmony = (Ukulele, ". . x . . x x ."),
        Drums = [(SoftKick, "x...x..."), (Brush, "..x...xo"), (Shaker, "xoxoxoxo")],
    }.ToClip();

    /// <summary>
    /// Chord roots must be spelled as in Tune's note names: Bb is found, but A# would be read as A
    /// with the unknown ending "#" and throw. A drum's bar is divided by its own length, so the
    /// shaker's 16 characters fall twice as fast as the 8 of the kick.
    /// </summary>
    public static AudioClip ButterBossa => new Tune("Butter Bossa", 122)
    {
        Chords = "Fmaj7 Dm7 Gm7 C7 | Am7 Dm7 Gm7 C7 | Bbmaj7 C7 Am7 Dm7 | Gm7 Bbmaj7 C7 F",
        Melody = """
            A5  - -  G5 A5 - C6 - | A5  - -  F5 -   - D5 F5 | G5  - -  F5 G5 -  Bb5 -   | G5 - -  E5 -  -  .  C5
            E5  - -  G5 A5 - C6 - | D6  - -  C6 A5  - F5 -  | Bb5 - A5 G5 -  F5 -   D5  | E5 - -  -  .  C5 E5 G5
            F5  - A5 -  D6 - - C6 | Bb5 - G5 -  E5  - G5 -  | E5  - G5 -  C6 -  -   Bb5 | A5 - F5 -  D5 -  F5 A5
            Bb5 - -  A5 G5 - D5 - | F5  - -  A5 Bb5 - A5 -  | G5  - -  E5 C5 -  E5  -   | F5 - -  -  .  .  .  .
            """,
        Leads = [Flute, MusicBox],
        Bass = (UprightBass, "1 - - 5 5 - - 1"),
        Harmony = (Keys, "x - . x - . x ."),
        Drums = [(SoftKick, "x..ox..o"), (WoodBlock, "x..x..o."), (Shaker, "xoooxoooxoooxooo")],
        Room = 0.28f,
    }.ToClip();

    /// <summary>
    /// Under a G chord the tuba alternates between G2 and D3, the root and the fifth above it. The
    /// wood block's 16 characters put its two strokes into the last quaver of the bar.
    /// </summary>
    public static AudioClip KernelPolka => new Tune("Kernel Polka", 126)
    {
        Chords = "G G D7 D7 | D7 D7 G G | C C G Em | Am D7 D7 G",
        Melody = """
            B4 D5 G5 D5 B5 -  G5 . | A5  G5  F#5 G5  D5  -  .   D5 | C5 D5 F#5 D5  A5 -  F#5 .  | G5 F#5 E5 F#5 D5 -  .  .
            A5 A5 .  A5 C6 B5 A5 . | F#5 F#5 .   F#5 A5  G5 F#5 .  | G5 B5 D6  B5  G5 D5 B4  D5 | G5 -   .  G5  G5 A5 B5 .
            C6 -  G5 E5 G5 -  C6 . | E6  D6  C6  G5  E5  -  .   .  | B5 -  G5  D5  G5 -  B5  .  | E6 -   B5 G5  E5 -  .  .
            A5 C6 E6 C6 A5 -  E5 . | F#5 A5  D6  A5  F#5 -  D5  .  | C6 B5 A5  F#5 D5 E5 F#5 A5 | G5 -   .  .   .  .  .  .
            """,
        Leads = [Banjo, Clarinet],
        Bass = (Tuba, "1 . 5 . 1 . 5 ."),
        Harmony = (Ukulele, ". x . x . x . x"),
        Drums = [(SoftKick, "x.o.x.o."), (Brush, ".o.x.o.x"), (WoodBlock, "..............oo")],
        Room = 0.15f,
    }.ToClip();

    /// <summary>Heavy on the beat in every octave, since its skin flashes to it.</summary>
    public static AudioClip MicrowaveDrop => new Tune("Microwave Drop", 140)
    {
        Chords = "Em Em G Am | Em Em C D | Em Em G Am | C D D Em",
        Melody = """
            E5 . .  E5 . G5 . E5 | B5 - . A5 . G5 E5 . | D5 . . D5 . G5 . B5 | A5  - -  . E5 G5 A5 .
            E5 . .  E5 . G5 . E5 | B5 - . D6 . B5 A5 . | G5 . . E5 . G5 . C6 | A5  - F#5 - D5 -  .  .
            B5 . B5 .  E6 - D6 B5 | . . G5 A5 B5 - . . | D6 . B5 . G5 - A5 B5 | C6 - A5 - E5 - . .
            G5 . G5 .  C6 - B5 G5 | A5 . A5 . D6 - A5 F#5 | D5 F#5 A5 D6 A5 F#5 D5 F#5 | E5 - - - . . . .
            """,
        Leads = [Laser, Siren],
        Bass = (Wobble, ". 1 - - . 1 8 5"),
        Harmony = (Stab, ". . x . . . x ."),
        Drums = [(HardKick, "x.....o...x....."), (Snare, "....x..."), (HiHat, "x.o.x.oox.o.x.xo")],
        Room = 0.12f,
    }.ToClip();

    /// <summary>Short flourishes in the key of <see cref="MicrowaveDrop"/>.</summary>
    public static AudioClip[] DropSamples => Synth.Variants("Drop", 3, (sound, index) =>
    {
        // One riff for each variant: raising the count of 3 without adding a riff would run past
        // the end of this array. Each has six steps of 0.16 s, just under a second.
        string[] riffs = ["E3 - G3 E2 - -", "B2 B2 E3 - - -", "G3 E3 D3 E2 - -"];
        HardKick(sound);
        // A note held for three steps lasts 0.48 s and so gets two wobbles.
        sound.Notes(riffs[index], 0.16f, (hz, seconds) => Wobble(sound, hz, seconds));
        sound.Tone(Waveform.Saw, 2600, 0.5f).SlideTo(330).LowPass(4000).Decay(3).Gain(0.2f);
        // The 0.21 lies close to a quaver of the track, 30 / 140 = 0.214 s.
        sound.Echo(0.21f, 0.25f);
    });
}
