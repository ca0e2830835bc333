namespace Brimful.Common.Loaders;

/// <summary>Loads the first loader of each direct child, typically pools and repositories.</summary>
public sealed class SpawnPoolLoader : Component, ILoader
{
    public LoadState LoadState { get; private set; }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Find<ILoader>()?.BeginLoading();
    }

    public void EndLoading()
    {
        for (var i = Node.Children.Count - 1; i >= 0; i--)
            Node.Children[i].Find<ILoader>()?.EndLoading();
        LoadState = LoadState.LoadingEnded;
    }
}
