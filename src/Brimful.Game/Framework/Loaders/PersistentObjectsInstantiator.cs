namespace Brimful.Common.Loaders;

/// <summary>Makes the objects that last for the whole run, once, and passes loading on to them. Later copies remove themselves.</summary>
public sealed class PersistentObjectsInstantiator : Singleton<PersistentObjectsInstantiator>, ILoader
{
    private Node? _presistentObjects;

    public required Template PersistentObjects { get; init; }

    public LoadState LoadState { get; private set; }

    // A copy that a scene lists among its loaders stands for the objects that the first one made.
    private ILoader? Loader => (_presistentObjects ?? Instance?._presistentObjects)?.Find<ILoader>();

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        Loader?.BeginLoading();
    }

    public void EndLoading()
    {
        Loader?.EndLoading();
        LoadState = LoadState.LoadingEnded;
    }

    protected override void OnInstanceCreated()
    {
        if (Node.Parent is not null)
            throw new InvalidOperationException("Must be root");

        _presistentObjects = Node.AddChild(PersistentObjects);
    }
}
