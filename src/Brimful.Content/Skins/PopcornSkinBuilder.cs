using Brimful.Content.Poppers;
using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>Turns a row of the popcorn table into its record and its templates.</summary>
public static class PopcornSkinBuilder
{
    public static PopcornSkinDefinition Define(PopcornSkinRow row) => new()
    {
        ID = row.ID,
        Name = row.Name,
        Icon = Drawing(row, "icon"),
        Rarity = row.Rarity,
        UnlockMethod = row.ID == PopcornSkins.s07 ? SkinUnlockMethod.None : SkinUnlockMethod.Reward,
        IsCustomAudioRecordingsEnabled = row.CanRecord,
    };

    public static PopcornSkinAssetDirectory Build(PopcornSkinRow row) => new()
    {
        PopcornTemplates = [new(Popcorn(row, isGiant: false))],
        GiantPopcornTemplates = [new(Popcorn(row, isGiant: true))],
    };

    private static Template Popcorn(PopcornSkinRow row, bool isGiant) =>
        PopcornTemplates.Create(row.ID + (isGiant ? "GiantPopcorn" : "Popcorn"), Drawing(row, "kernel"), Drawing(row, "flake"), isGiant);

    private static Sprite Drawing(PopcornSkinRow row, string name) => Art.Get($"skins/popcorn/{row.ID}/{name}");
}
