using Brimful.GameDirectors;

namespace Brimful.Levels;

/// <summary>What comes before and between levels: restarting, preloading, the cover and the ad break.</summary>
public sealed class LevelSceneDirector : Component, ISceneLoader
{
    public ComponentStateManager<int> StateManager { get; } = new();

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required GameSceneLoader GameSceneLoader { get; init; }

    public required GameDirector GameDirector { get; init; }

    public required LevelScreenMask LevelMask { get; init; }

    /// <summary>The least real time that the cover stays between two levels.</summary>
    public float ReloadDuration { get; init; }

    public required LevelSceneDirectorState InitState { get; init; }

    public required LevelSceneDirectorState ReloadState { get; init; }

    public required LevelSceneDirectorState AdState { get; init; }

    public required LevelSceneDirectorState PlayState { get; init; }

    /// <summary>Whether levels are played here even if they name another scene.</summary>
    public bool PlaysEveryLevel { get; set; }

    public bool IsLoading => StateManager.State != PlayState;

    /// <summary>Starts the active level, which replays it if it is the one just played. Ignored while loading.</summary>
    public void LoadActiveLevel()
    {
        if (IsLoading)
            return;

        if (PlaysHere(ActiveLevelDefinition.LevelDefinition))
            StateManager.SetState(ReloadState);
        else
            LoadElsewhere(ActiveLevelDefinition.LevelDefinition);
    }

    /// <summary>Whether the level is played by reloading this scene, rather than by loading its own.</summary>
    internal bool PlaysHere(LevelDefinition level) => PlaysEveryLevel || level.Scene == Stage.Scene?.Name;

    internal void LoadElsewhere(LevelDefinition level) => LevelSceneLoader.Instance!.Load(LevelDirectory.GetLevelIndex(level));

    protected override void OnStart() => StateManager.SetState(InitState);
}
