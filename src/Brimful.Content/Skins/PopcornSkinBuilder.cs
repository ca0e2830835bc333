/*
 * Makes two things from a popcorn row: a light record for lists, through Define, and the playable
 * templates, through Build. Popcorn assembles a flake in a fixed order: fit the art, add the
 * character, give it a voice, then run the row's gimmick. AddPortrait uses the same FaceOf, so
 * portraits and flakes wear the same face.
 */
using Brimful.Content.Characters;
using Brimful.Content.Poppers;
using Brimful.Content.Voices;
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>Turns a row of the popcorn table into its record and its templates.</summary>
public static class PopcornSkinBuilder
{
    /// <summary>
    /// s07 has no unlock method because SkinCatalog.Defaults gives it to the player from the start.
    /// </summary>
    public static PopcornSkinDefinition Define(PopcornSkinRow row) => new()
    {
        ID = row.ID,
        Name = row.Name,
        Icon = row.Drawing("icon"),
        Rarity = row.Rarity,
        UnlockMethod = row.ID == PopcornSkins.s07 ? SkinUnlockMethod.None : SkinUnlockMethod.Reward,
        IsCustomAudioRecordingsEnabled = row.CanRecord,
    };

    public static PopcornSkinAssetDirectory Build(PopcornSkinRow row) => new()
    {
        SceneCustomizer = row.Decoration ?? Music.Decoration,
        PopcornTemplates = [new(Popcorn(row, isGiant: false))],
        GiantPopcornTemplates = [new(Popcorn(row, isGiant: true))],
    };

    /// <summary>Adds the skin's character on a canvas.</summary>
    public static CharacterRig AddPortrait(this Node node, PopcornSkinRow row) => node.AddPortrait(row.Drawing("flake"), FaceOf(row));

    private static Template Popcorn(PopcornSkinRow row, bool isGiant)
    {
        var face = FaceOf(row);
        var name = isGiant ? $"Giant {row.Name}" : row.Name;
        return PopcornTemplates.Create(name, row.Drawing("kernel"), row.Drawing("flake"), isGiant, popcorn =>
        {
            // Slips a scaled node between flake and figure. Without keepWorld the figure keeps its
            // local placement and so takes on the scale: 0.9 draws it at nine tenths.
            if (row.Size != 1)
                popcorn.Figure.SetParent(popcorn.Popcorn.Flake.Node.AddChild("Fit").Scaled(row.Size), keepWorld: false);

            var rig = popcorn.AddCharacter(face);
            rig.AddVoice(row, popcorn.Popcorn.Flake.Node);
            // Comes last because the gimmick needs the finished rig.
            row.Gimmick?.Invoke(new PopcornGimmickSite(row, popcorn, rig));
        });
    }

    /// <summary>
    /// A trim is optional, hence Find and not Get. The with expression makes a copy and leaves the
    /// row's own face as it was.
    /// </summary>
    private static FaceLook FaceOf(PopcornSkinRow row) => row.Face with { Trim = Art.Find($"skins/popcorn/{row.ID}/trim") };
}
