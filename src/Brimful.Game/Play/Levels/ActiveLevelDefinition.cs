namespace Brimful.Levels;

/// <summary>The level being played. It lasts across scene loads.</summary>
public sealed class ActiveLevelDefinition : Asset
{
    public required LevelDefinition LevelDefinition { get; set; }
}
