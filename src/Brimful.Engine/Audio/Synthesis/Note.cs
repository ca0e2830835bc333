namespace Brimful.Engine.Audio;

/// <summary>Pitches by name, in equal temperament.</summary>
public static class Note
{
    /// <summary>The frequency of a note such as "A4" (440 Hz), "F#5" or "Bb2".</summary>
    public static float Hz(string name)
    {
        var semitone = name.Length is 2 or 3 ? "C D EF G A B".IndexOf(name[0]) : -1;
        if (semitone < 0 || !char.IsAsciiDigit(name[^1]) || (name.Length == 3 && name[1] is not ('#' or 'b')))
            throw new ArgumentException($"\"{name}\" is not a note.", nameof(name));

        semitone += name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Ratio(semitone - 9 + (12 * (name[^1] - '4')));
    }

    /// <summary>The factor that raises a pitch by so many semitones.</summary>
    public static float Ratio(float semitones) => float.Exp2(semitones / 12);
}
