/*
 * Holds the popcorn skins as data, from which PopcornSkinBuilder makes records and templates. A
 * row gives identity, rarity, voice and face, and may add a size, a gimmick and a decoration for
 * the scene. SkinCatalog goes through the rows twice, once to list the definitions and once to
 * register a loader for each skin, so a new row reaches both without further code. The ID ties a
 * row to its drawings, its definition and its loader, and has to be unique among the rows.
 */
using Brimful.Content.Characters;
using Brimful.Content.Voices;
using Brimful.Skins;
using static Brimful.Generated.PopcornSkins;

namespace Brimful.Content.Skins;

/// <summary>A popcorn skin, drawn in art/skins/popcorn/ID: a kernel, a flake without a face, an icon and perhaps a trim.</summary>
public sealed record PopcornSkinRow(string ID, string Name, Rarity Rarity, Voice Voice, FaceLook Face)
{
    /// <summary>Scales the flake's art, not its collider, so that hats and wings leave the neighbours' faces free.</summary>
    public float Size { get; init; } = 0.9f;

    /// <summary>
    /// Runs once for each template that is built from the row, normal and giant, after the
    /// character and its voice have been added. Null adds nothing. Setting it also turns CanRecord
    /// off.
    /// </summary>
    public Action<PopcornGimmickSite>? Gimmick { get; init; }

    /// <summary>Shown in the scene while the skin is in play.</summary>
    public Template? Decoration { get; init; }

    /// <summary>The performer who speaks a recording is a plain portrait, which would not do justice to a gimmick.</summary>
    public bool CanRecord => Gimmick is null && !Face.HasFourEyes;

    /// <summary>
    /// Finds a drawing in the folder named by the row's ID. The builder asks for kernel, flake and
    /// icon in every row, and a gimmick asks for its own, such as tongue or paddle.
    /// </summary>
    public Sprite Drawing(string name) => Art.Get($"skins/popcorn/{ID}/{name}");
}

/// <summary>Every popcorn skin, in the order of the collection.</summary>
public static class PopcornSkinTable
{
    /// <summary>
    /// The rows run from Common to Legendary, and their order here is the order in the directory. A
    /// row without a Size takes 0.9; a Size of 1 leaves the art unscaled, and Captain Salt's 0.84
    /// makes room for his paddle. Y and Scale shift and size the face to suit the drawing. Sprocket
    /// passes its style by position after Y and Scale, so the order of FaceLook's parameters
    /// matters here.
    /// </summary>
    public static IReadOnlyList<PopcornSkinRow> Rows { get; } =
    [
        new(s07, "Butter Puff", Rarity.Common, Voice.Kid, new(Scale: 1.12f)) { Size = 1 },
        new(hat, "Chef Puff", Rarity.Common, Voice.Gent, new(Y: -3)),
        new(jpn, "Berry", Rarity.Common, Voice.Kid, new(Y: -2, Scale: 1.08f)) { Size = 1 },
        new(stn, "Pebble", Rarity.Common, Voice.Gruff, new(Y: -3, Scale: 1.08f)) { Size = 1 },
        new(egy, "Hatchling", Rarity.Common, Voice.Baby, new(Y: 3)),
        new(trb, "Prickles", Rarity.Common, Voice.Mellow, new(Y: 3)),
        new(gny, "Morel", Rarity.Common, Voice.Mellow, new(Y: -9)),
        new(hip, "Daisy", Rarity.Common, Voice.Lady, new()),
        new(zmb, "Wisp", Rarity.Common, Voice.Ghoul, new(Y: 3, Scale: 1.08f)),
        new(cby, "Buckaroo", Rarity.Common, Voice.Gruff, new(Y: -3)),

        new(bby, "Wee Pip", Rarity.Rare, Voice.Baby, new(Y: -1, Style: FaceStyles.Mouthless))
        {
            Gimmick = PopcornGimmicks.AddPacifier,
            Decoration = SkinDecorations.Nursery,
        },
        new(law, "Officer Pop", Rarity.Rare, Voice.Gent, new(Y: -4)) { Gimmick = PopcornGimmicks.AddSiren },
        new(sir, "Dapper", Rarity.Rare, Voice.Gent, new(Y: -2)),
        new(emo, "Drizzle", Rarity.Rare, Voice.Mellow, new(Y: 3)),
        new(bik, "Buzzy", Rarity.Rare, Voice.Alien, new(Y: 3)),
        new(jmc, "Sprinkles", Rarity.Rare, Voice.Lady, new(Y: 3)),
        new(gls, "Professor Hoot", Rarity.Rare, Voice.Gent, new()),
        new(arm, "Puffer", Rarity.Rare, Voice.Clown, new(Y: 1, Scale: 1.08f)) { Decoration = SkinDecorations.Reef },
        new(cwn, "Jingles", Rarity.Rare, Voice.Clown, new(Y: -3)),

        new(mev, "Sir Crunch", Rarity.Epic, Voice.Gruff, new(Y: -3, Scale: 0.95f)),
        new(ter, "Sprocket", Rarity.Epic, Voice.Robot, new(Y: 1, Scale: 0.95f, FaceStyles.Lamps)),
        new(vmp, "Count Flap", Rarity.Epic, Voice.Ghoul, new(Y: -2, Style: FaceStyles.Fangs)) { Decoration = SkinDecorations.Midnight },
        new(sna, "Noodle", Rarity.Epic, Voice.Hiss, new(Y: 8, Style: FaceStyles.Reptile)) { Gimmick = PopcornGimmicks.AddTongue },
        new(pir, "Captain Salt", Rarity.Epic, Voice.Gruff, new(Y: -4))
        {
            Size = 0.84f,
            Gimmick = PopcornGimmicks.AddPaddle,
            Decoration = SkinDecorations.Galleon,
        },
        new(aln, "Zib", Rarity.Epic, Voice.Alien, new(Scale: 1.05f, HasFourEyes: true)) { Decoration = SkinDecorations.Visitors },

        new(unc, "Stardust", Rarity.Legendary, Voice.Lady, new(Y: -3, Style: FaceStyles.Lashes)) { Decoration = SkinDecorations.Daydream },
        new(wrs, "Ember", Rarity.Legendary, Voice.Gruff, new(Y: 1, Style: FaceStyles.Reptile)),
        new(usa, "Orbit", Rarity.Legendary, Voice.Kid, new(Y: 1, Scale: 0.92f)) { Decoration = SkinDecorations.Space },
        new(dub, "Beat Box", Rarity.Legendary, Voice.Robot, new(Y: 2, Scale: 0.95f))
        {
            Gimmick = PopcornGimmicks.AddBeatScreen,
            Decoration = SkinDecorations.Club,
        },
    ];
}
