using Brimful.Content.Characters;
using static Brimful.Content.Characters.Expression;

namespace Brimful.Content.Voices;

/// <summary>The lines that go with some expressions.</summary>
/// <param name="Chance">That a flake which pulls one of these faces speaks.</param>
/// <param name="Interval">Seconds that the whole pot keeps between two of these lines, so that a crowd chatters and does not roar.</param>
internal sealed record Mood(string Name, Expression[] Expressions, float Chance, float Interval, Line[] Lines)
{
    public static readonly Mood[] All =
    [
        new("Cheer", [Starstruck], 0.6f, 0.7f,
        [
            new("wii", 0.36f, 0, 7, 9, 7), new("yeei", 0.34f, 2, 7, 3), new("wuhuu", 0.42f, 0, 2, 10, 8), new("yahu", 0.36f, 1, 3, 9, 5),
        ])
        { HasMotto = true },
        new("Giggle", [Laughing, Cheeky], 0.3f, 1.5f,
        [
            new("hihihi", 0.36f, 8, 6, 4), new("haha", 0.26f, 6, 2), new("ehe", 0.22f, 2, 7), new("hai", 0.22f, 3, 7, 5),
        ])
        { HasMotto = true },
        new("Coo", [Smitten, Smug], 0.25f, 3.5f, [new("uuu", 0.4f, 2, 7, 1), new("mhm", 0.32f, -2, -2, 4), new("aaw", 0.42f, 6, 5, -1)]),
        new("Wonder", [Curious, Surprised], 0.3f, 1.3f,
        [
            new("o", 0.16f, 1, 8), new("ha", 0.2f, -1, 0, 8), new("wau", 0.34f, 0, 6, 1), new("mm", 0.22f, -1, 0, 7),
        ]),
        new("Grumble", [Grumpy, Squeezed], 0.25f, 2.5f,
        [
            new("hmf", 0.22f, -1, -5), new("hei", 0.26f, 1, 3, -4), new("uf", 0.2f, 0, -5), new("na a", 0.3f, 0, 0, -5),
        ]),
        new("Fret", [Worried, Sad, Crying], 0.4f, 1.3f,
        [
            new("a oo", 0.38f, 5, 5, 0, 0), new("o noo", 0.46f, 3, 5, 2, -2), new("buhuu", 0.48f, 3, 5, 0) { Quaver = 0.8f },
        ]),
        new("Scream", [Terrified], 0.8f, 0.55f,
        [
            new("waaa", 0.6f, 6, 11, 9, 3) { Quaver = 0.7f }, new("iiik", 0.3f, 9, 13, 12), new("nooo", 0.55f, 6, 9, 2) { Quaver = 0.6f },
            new("aiii", 0.45f, 7, 12, 6) { Quaver = 0.5f },
        ])
        { IsHeardOutsidePot = true },
        new("Ouch", [Dizzy, KnockedOut], 0.6f, 0.7f,
        [
            new("au", 0.2f, 7, 0), new("uuf", 0.22f, 2, -6), new("oioi", 0.42f, 4, 1, -3) { Quaver = 1 },
        ])
        { IsHeardOutsidePot = true },
        new("Yawn", [Dozing], 0.12f, 6, [new("haaum", 0.7f, 0, 4, -5), new("mnam", 0.4f, -2, -1, -5), new("hoo hm", 0.6f, 2, -1, -5)]),
    ];

    public bool IsHeardOutsidePot { get; init; }

    /// <summary>Whether a voice adds its own motto to these lines.</summary>
    public bool HasMotto { get; init; }
}
