namespace Brimful.Levels;

/// <summary>Fills the pools of everything else that the active level's phases are built from, so that a pan never waits for one.</summary>
public sealed class LevelPhasePoolsLoader : Component, ILoader
{
    /// <summary>The pot in play, the one coming in, and one that still shows at the edge.</summary>
    private const int LivePhases = 3;

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public LoadState LoadState { get; private set; }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        foreach (var definition in ActiveLevelDefinition.LevelDefinition.PhaseDefinitions)
        {
            foreach (var template in definition.PooledTemplates)
                GlobalPoolManager.Instance[template].SetPoolSize(LivePhases);
        }
    }

    public void EndLoading() => LoadState = LoadState.LoadingEnded;
}
