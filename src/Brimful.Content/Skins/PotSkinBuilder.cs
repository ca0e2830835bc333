using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>Turns a row of the pot table into its record and its templates. Only the drawings differ from skin to skin.</summary>
public static class PotSkinBuilder
{
    public static PotSkinDefinition Define(PotSkinRow row) => new()
    {
        ID = row.ID,
        Name = row.Name,
        Icon = Drawing(row, "icon"),
        Rarity = row.Rarity,
        UnlockMethod = row.ID == PotSkins.asa ? SkinUnlockMethod.None : SkinUnlockMethod.Reward,
    };

    private static Sprite Drawing(PotSkinRow row, string name) => Art.Get($"skins/pots/{row.ID}/{name}");
}
