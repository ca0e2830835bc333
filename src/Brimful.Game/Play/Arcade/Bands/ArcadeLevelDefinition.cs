using Brimful.Levels;

namespace Brimful.ArcadePhases;

/// <summary>One band of the arcade. Its <see cref="LevelDefinition.Score"/> is its width in points.</summary>
public sealed class ArcadeLevelDefinition : LevelDefinition
{
    public required float Difficulty { get; init; }

    public required string PopcornSkinID { get; init; }

    public required string TapSkinID { get; init; }

    public required string PotSkinID { get; init; }

    public bool ValidateSkinIDs() =>
        PopcornSkins.All.Contains(PopcornSkinID) && TapSkins.All.Contains(TapSkinID) && PotSkins.All.Contains(PotSkinID);
}
