namespace Brimful.Content.Audio;

/// <summary>A piece in 4/4, written in quavers, and the arrangement that turns it into a track.</summary>
internal sealed record Tune(string Name, float BeatsPerMinute)
{
    private const int StepsPerBar = 8;

    private static readonly string[] NoteNames = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public float Swing { get; init; }

    /// <summary>A chord a bar, such as "C Am7 Bbmaj7 G7".</summary>
    public required string Chords { get; init; }

    public required string Melody { get; init; }

    /// <summary>The tune is played through once by each.</summary>
    public required Instrument[] Leads { get; init; }

    /// <summary>One bar in the chord's degrees 1, 3, 5 and 8, with "." and "-" as in a melody.</summary>
    public required (Instrument Instrument, string Bar) Bass { get; init; }

    /// <summary>One bar in which "x" strikes the chord.</summary>
    public required (Instrument Instrument, string Bar) Harmony { get; init; }

    /// <summary>One bar of beats for each drum, in as many steps as it likes.</summary>
    public required (Action<Sound> Drum, string Bar)[] Drums { get; init; }

    public float Room { get; init; } = 0.2f;

    private float Step => 30 / BeatsPerMinute;

    private float BarSeconds => Step * StepsPerBar;

    public AudioClip ToClip() => Synth.Clip(Name, Arrange);

    private void Arrange(Sound sound)
    {
        var chords = Chords.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        sound.Swing(Swing);
        foreach (var (pass, lead) in Leads.Index())
        {
            var start = pass * chords.Length * BarSeconds;
            sound.Notes(Melody, Step, (hz, seconds) => lead(sound, hz, seconds), start);
            foreach (var (bar, chord) in chords.Index())
            {
                // The band stops on the last chord, so that the seam to the next play falls into a rest.
                var isLast = pass == Leads.Length - 1 && bar == chords.Length - 1;
                sound.At(start + bar * BarSeconds, () => Accompany(sound, TonesOf(chord), isLast));
            }
        }

        sound.Room(Room);
        sound.Loop(Leads.Length * chords.Length * BarSeconds);
        sound.Peak(0.8f);
    }

    private void Accompany(Sound sound, int[] tones, bool isLast)
    {
        var root = Within(tones[0], lowest: 28);
        var bass = string.Concat((isLast ? "1 - -" : Bass.Bar).Select(degree => degree switch
        {
            '1' => NameOf(root),
            '3' => NameOf(root + tones[1] - tones[0]),
            '5' => NameOf(root + 7),
            '8' => NameOf(root + 12),
            _ => degree.ToString(),
        }));
        sound.Notes(bass, Step, (hz, seconds) => Bass.Instrument(sound, hz, seconds));

        var chord = string.Join('+', tones.Select(tone => NameOf(Within(tone, lowest: 43))));
        sound.Notes((isLast ? "x - -" : Harmony.Bar).Replace("x", chord), Step, (hz, seconds) => Harmony.Instrument(sound, hz, seconds));

        foreach (var (drum, bar) in Drums)
            sound.Beats(isLast ? "x" : bar, BarSeconds / bar.Length, () => drum(sound));
    }

    // Notes are counted in semitones above C0.
    private static int[] TonesOf(string chord)
    {
        var rootName = NoteNames.Where(name => chord.StartsWith(name, StringComparison.Ordinal)).MaxBy(name => name.Length)!;
        int[] intervals = chord[rootName.Length..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new ArgumentException($"\"{chord}\" is not a chord.", nameof(chord)),
        };
        return [.. intervals.Select(interval => Array.IndexOf(NoteNames, rootName) + interval)];
    }

    /// <summary>The tone moved by octaves into the one that starts at <paramref name="lowest"/>.</summary>
    private static int Within(int tone, int lowest) => lowest + (tone + 120 - lowest) % 12;

    private static string NameOf(int semitones) => $"{NoteNames[semitones % 12]}{semitones / 12}";
}
