namespace Brimful.Common.Loaders;

/// <summary>Keeps its node active while it loads an authored list of loaders: front to back, and ends them back to front.</summary>
public class ChildLoader : Component, ILoader
{
    private bool _isActiveSelf;
    private bool _isAnimatorEnabled;

    /// <summary>Switched off while loading, so that it does not undo the activation.</summary>
    public Animator? Animator { get; set; }

    public List<ILoader> Loaders { get; init; } = [];

    public LoadState LoadState { get; private set; }

    public static bool Validate(IReadOnlyCollection<object?>? loaders) =>
        loaders is { Count: > 0 } && loaders.All(entry => entry is ILoader);

    public virtual void BeginLoading()
    {
        LoadState = LoadState.Loading;
        _isActiveSelf = Node.IsActive;
        _isAnimatorEnabled = Animator?.Enabled ?? false;
        Animator?.Enabled = false;
        Node.SetActive(true);
        foreach (var loader in Loaders)
            loader.BeginLoading();
    }

    public virtual void EndLoading()
    {
        for (var i = Loaders.Count - 1; i >= 0; i--)
            Loaders[i].EndLoading();
        Node.SetActive(_isActiveSelf);
        Animator?.Enabled = _isAnimatorEnabled;
        LoadState = LoadState.LoadingEnded;
    }
}
