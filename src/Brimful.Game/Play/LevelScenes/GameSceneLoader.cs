namespace Brimful.Levels;

/// <summary>Restarts everything and runs a scene's loaders behind the cover. A pass asked for during another ends at once.</summary>
public sealed class GameSceneLoader : Component
{
    /// <summary>Runs on the first load.</summary>
    public required ChildLoader ChildLoader { get; init; }

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public float StartupLoadDuration { get; init; } = 0.25f;

    /// <summary>Run between two levels, and end in the order in which they began.</summary>
    public List<ILoader> Reloaders { get; init; } = [];

    public bool IsLoading { get; private set; }

    public IEnumerator<Wait> Load() => RunPass([ChildLoader], StartupLoadDuration);

    public IEnumerator<Wait> Reload(float reloadDuration) => RunPass(Reloaders, reloadDuration);

    private IEnumerator<Wait> RunPass(List<ILoader> loaders, float duration)
    {
        if (IsLoading)
            yield break;

        IsLoading = true;
        RestartRuntimeSet.RestartAll();
        loaders.ForEach(loader => loader.BeginLoading());
        if (duration > 0)
            yield return Wait.RealSeconds(duration);

        loaders.ForEach(loader => loader.EndLoading());
        IsLoading = false;
    }
}
