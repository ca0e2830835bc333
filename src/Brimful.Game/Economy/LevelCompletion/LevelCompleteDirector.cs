/*
 * Takes the player from the level-complete screen to the next level. LoadNextLevel looks the level
 * up by the number of completed levels, makes it the active one and loads it. When there is none,
 * a farewell prompt is launched, and its callback loads the level that is still active.
 */
using Brimful.Levels;

namespace Brimful.LevelCompletion;

/// <summary>Sets the mix for the level-complete screen, and leaves the screen for the next level.</summary>
public sealed class LevelCompleteDirector : Component
{
    private const string Farewell = "Thank you for playing Brimful! We'll add more levels soon :)";

    private bool _isNextLevelRequested;

    public required ChildLoader Loader { get; init; }

    public required LevelSceneDirector LevelSceneDirector { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required AudioSnapshot Snapshot { get; init; }

    public required AudioSnapshotManager SnapshotManager { get; init; }

    /// <summary>Acts once for each showing. After the last level, that level is played again.</summary>
    public void LoadNextLevel()
    {
        // A second press, or one made while the farewell is open, would otherwise load or prompt
        // again.
        if (_isNextLevelRequested)
            return;

        _isNextLevelRequested = true;
        // The count serves as the index of the next level: with levels 0 to 4 completed it is 5,
        // the sixth level.
        if (LevelDirectory.GetLevelDefinition(DataManager.Instance.GetInt(PlayerDataKey.CompletedLevelCount)) is { } next)
        {
            ActiveLevelDefinition.LevelDefinition = next;
            LevelSceneDirector.LoadActiveLevel();
            return;
        }

        var prompt = PromptLauncher.Instance!.Launch("To be continued...", Farewell, PromptButton.Accept);
        prompt.AddCallback(_ => LevelSceneDirector.LoadActiveLevel());
    }

    protected override void OnActivated()
    {
        if (Loader.LoadState != LoadState.Loading)
            SnapshotManager.TransitionTo(Snapshot, 0);
    }

    /// <summary>
    /// Without this reset, a screen shown again would ignore the request for the next level.
    /// </summary>
    protected override void OnDeactivated() => _isNextLevelRequested = false;
}
