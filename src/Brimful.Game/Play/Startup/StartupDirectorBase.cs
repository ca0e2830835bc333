namespace Brimful.Startup;

/// <summary>Runs its loaders behind a cover, boots into a scene, and lasts until the cover has lifted from it.</summary>
public abstract class StartupDirectorBase : Component
{
    /// <summary>The least real time that loading takes.</summary>
    public float LoadingDuration { get; init; } = 0.4f;

    /// <summary>The most real time that the cover waits, past the loaders, for the art that was ordered behind it.</summary>
    public float LongestArtWait { get; init; } = 3;

    /// <summary>They end in the order in which they began.</summary>
    public List<ILoader> Loaders { get; init; } = [];

    /// <summary>It hangs under this node, so that it survives the scene too.</summary>
    protected abstract ScreenMask Mask { get; }

    /// <summary>Asked before the cover rises.</summary>
    protected abstract string ChooseScene();

    protected override void OnCreate() => Node.Persist();

    protected override void OnStart() => StartRoutine(Boot());

    protected override void OnDisposed() => Stage.SceneLoaded -= OnSceneLoaded;

    private IEnumerator<Wait> Boot()
    {
        var scene = ChooseScene();
        Mask.BeginMasking();
        while (!Mask.IsMasked)
            yield return Wait.Frame;

        Loaders.ForEach(loader => loader.BeginLoading());
        yield return Wait.RealSeconds(LoadingDuration);
        Loaders.ForEach(loader => loader.EndLoading());

        Stage.SceneLoaded += OnSceneLoaded;
        Stage.Load(scene);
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

        // What the level shows later, such as its coins' twinkles, would otherwise be rasterised within a frame in play.
        for (var end = Time.Real + LongestArtWait; Viewport.Textures is { Pending: > 0 } && Time.Real < end;)
            yield return Wait.Frame;

        Viewport.BeginStretch("from the cover's lifting");
        Mask.BeginUnmasking();
        while (Mask.IsMasked)
            yield return Wait.Frame;

        Log.Info(FormattableString.Invariant($"The cover lifted {App.SinceLaunch.TotalSeconds:F2} s after launch"));
        Node.Destroy();
    }
}
