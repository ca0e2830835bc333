using Brimful.Levels;

namespace Brimful.Startup;

/// <summary>Boots into the level that the player has reached, and lasts until the cover has lifted from it.</summary>
public sealed class StartupDirector : Component
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    /// <summary>It hangs under this node, so that it survives the scene too.</summary>
    public required LevelScreenMask LevelScreenMask { get; init; }

    /// <summary>The least real time that loading takes.</summary>
    public float LoadingDuration { get; init; } = 0.4f;

    /// <summary>They end in the order in which they began.</summary>
    public List<ILoader> Loaders { get; init; } = [];

    protected override void OnCreate() => Node.Persist();

    protected override void OnStart() => StartRoutine(Boot());

    protected override void OnDisposed() => Stage.SceneLoaded -= OnSceneLoaded;

    private IEnumerator<Wait> Boot()
    {
        var completed = DataManager.Instance.GetInt(PlayerDataKey.CompletedLevelCount);
        var level = LevelDirectory.LevelDefinitions[Math.Clamp(completed, 0, LevelDirectory.Count - 1)];
        ActiveLevelDefinition.LevelDefinition = level;

        LevelScreenMask.BeginMasking();
        while (!LevelScreenMask.IsMasked)
            yield return Wait.Frame;

        Loaders.ForEach(loader => loader.BeginLoading());
        yield return Wait.RealSeconds(LoadingDuration);
        Loaders.ForEach(loader => loader.EndLoading());

        Stage.SceneLoaded += OnSceneLoaded;
        Stage.Load(level.Scene);
    }

    private void OnSceneLoaded(Scene scene)
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        StartRoutine(Hide());
    }

    private IEnumerator<Wait> Hide()
    {
        var loader = Stage.FindByTag(Tags.SceneLoader)?.Find<ISceneLoader>();
        while (loader.OrNull() is { IsLoading: true })
            yield return Wait.Frame;

        LevelScreenMask.BeginUnmasking();
        while (LevelScreenMask.IsMasked)
            yield return Wait.Frame;

        Node.Destroy();
    }
}
