using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>Turns a row of the tap table into its record and its template. A skin's origin is the opening of the spout.</summary>
public static class TapSkinBuilder
{
    public static TapSkinDefinition Define(TapSkinRow row) => new()
    {
        ID = row.ID,
        Name = row.Name,
        Icon = Drawing(row),
        Rarity = row.Rarity,
        UnlockMethod = row.ID == TapSkins.gry ? SkinUnlockMethod.None : SkinUnlockMethod.Reward,
    };

    private static Sprite Drawing(TapSkinRow row) => Art.Get($"skins/taps/{row.ID}");
}
