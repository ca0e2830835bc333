namespace Brimful.Common.Loaders;

/// <summary>Keeps its node active while loading, so that its first activation happens behind the cover.</summary>
public class ActivationLoader : Component, ILoader
{
    private bool _loadingEndActiveSelf;

    public LoadState LoadState { get; private set; }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        _loadingEndActiveSelf = Node.IsActive;
        Node.SetActive(true);
        BeginPreloadHook();
    }

    public void EndLoading()
    {
        EndPreloadHook();
        Node.SetActive(_loadingEndActiveSelf);
        LoadState = LoadState.LoadingEnded;
    }

    protected virtual void BeginPreloadHook() { }

    protected virtual void EndPreloadHook() { }
}
