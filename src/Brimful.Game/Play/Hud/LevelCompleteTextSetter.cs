/*
 * Rewrites the caption on each activation from the active level's index plus one, so that index 4
 * gives "Level 5" above "Complete!".
 */
namespace Brimful.Levels;

/// <summary>Writes the caption of the level-complete screen.</summary>
public sealed class LevelCompleteTextSetter : Component
{
    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required Label Label { get; init; }

    protected override void OnActivated() =>
        Label.SetNumber(LevelDirectory.GetLevelIndex(ActiveLevelDefinition.LevelDefinition) + 1, "Level ", "\nComplete!");
}
