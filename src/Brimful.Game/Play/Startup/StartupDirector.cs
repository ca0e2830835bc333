/*
 * Gives the base class, which runs the boot, its cover and its scene: the level at the reached
 * index is stored as the active definition before its scene is loaded.
 */
using Brimful.Levels;

namespace Brimful.Startup;

/// <summary>Boots into the level that the player has reached.</summary>
public sealed class StartupDirector : StartupDirectorBase
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required LevelScreenMask LevelScreenMask { get; init; }

    protected override ScreenMask Mask => LevelScreenMask;

    protected override string ChooseScene()
    {
        ActiveLevelDefinition.LevelDefinition = LevelDirectory.LevelDefinitions[LevelDirectory.GetReachedLevelIndex()];
        return ActiveLevelDefinition.LevelDefinition.Scene;
    }
}
