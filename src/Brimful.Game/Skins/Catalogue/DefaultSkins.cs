namespace Brimful.Skins;

/// <summary>The skins that every player owns, and that replace a selection which cannot be worn.</summary>
public sealed class DefaultSkins : Asset
{
    public required string PopcornSkinID { get; init; }

    public required string PotSkinID { get; init; }

    public required string TapSkinID { get; init; }

    public static bool ValidateSkin(string skinID) =>
        PopcornSkins.All.Contains(skinID) || TapSkins.All.Contains(skinID) || PotSkins.All.Contains(skinID);
}
