namespace Brimful.Content.Voices;

/// <summary>The voices that a popcorn skin can choose from.</summary>
public enum Voice
{
    Kid,
    Baby,
    Lady,
    Gent,
    Gruff,
    Robot,
    Alien,
    Ghoul,
    Hiss,
    Mellow,
    Clown,
}

/// <summary>How a voice sings any line.</summary>
/// <param name="Hz">Its speaking pitch.</param>
/// <param name="Size">Scales the resonances: the smaller the creature, the larger the number.</param>
/// <param name="Motto">A cheer that only this voice has.</param>
internal sealed record Throat(float Hz, float Size, string Motto)
{
    /// <summary>Scales the length of the lines.</summary>
    public float Drawl { get; init; } = 1;

    /// <summary>Scales their ups and downs.</summary>
    public float Range { get; init; } = 1;

    public float Breath { get; init; } = 0.05f;

    public Action<SoundLayer>? Colour { get; init; }

    public static Throat Of(Voice voice) => voice switch
    {
        Voice.Baby => new(560, 1.6f, "gugu") { Drawl = 1.1f, Range = 0.8f },
        Voice.Lady => new(340, 1.22f, "u lala") { Drawl = 1.15f, Breath = 0.1f, Colour = line => line.Vibrato(6, 0.6f) },
        Voice.Gent => new(200, 1.05f, "hoho") { Drawl = 1.1f },
        Voice.Gruff => new(140, 0.98f, "haarr") { Range = 0.7f, Breath = 0.14f, Colour = line => line.Drive(2.5f).Tremolo(42, 0.55f) },
        Voice.Robot => new(220, 1.15f, "bi bup") { Range = 0.25f, Breath = 0, Colour = line => line.Drive(4).Tremolo(75, 0.9f) },
        Voice.Alien => new(480, 1.45f, "zibidi") { Drawl = 0.9f, Range = 1.3f, Colour = line => line.Vibrato(22, 2.2f) },
        Voice.Ghoul => new(155, 0.9f, "muaha") { Drawl = 1.5f, Range = 0.6f, Breath = 0.25f, Colour = line => line.Vibrato(4.5f, 1) },
        Voice.Hiss => new(300, 1.3f, "yesss") { Drawl = 1.25f, Breath = 0.65f },
        Voice.Mellow => new(235, 1.12f, "yo man") { Drawl = 1.35f, Range = 0.6f, Breath = 0.16f, Colour = line => line.LowPass(2600) },
        Voice.Clown => new(390, 1.3f, "huhuhui") { Drawl = 0.85f, Range = 1.6f, Colour = line => line.HighPass(700, q: 2).Drive(1.5f) },
        _ => new(430, 1.38f, "yipi"),
    };

    public void Sing(Sound sound, Line line)
    {
        float[] pitches = [.. line.Contour.Select(semitones => Hz * Note.Ratio(semitones * Range))];
        var layer = sound.Sing(line.Syllables, pitches[0], line.Seconds * Drawl, Size, Breath).SlideTo(pitches[1..]).Decay(0.5f);
        layer.Vibrato(9, line.Quaver);
        Colour?.Invoke(layer);
        sound.Peak(0.34f);
    }
}

/// <summary>Something to say, with its tune in semitones from the voice's own pitch.</summary>
internal sealed record Line(string Syllables, float Seconds, params float[] Contour)
{
    /// <summary>How much the voice shakes, in semitones.</summary>
    public float Quaver { get; init; } = 0.15f;
}
