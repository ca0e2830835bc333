namespace Brimful.Skins;

/// <summary>
/// Owns the pools of one skin, which are its children and die with it. While the screen is covered it fills them
/// by laying out a row of instances, so that play finds idle ones.
/// </summary>
public abstract class SkinRepository : Component, ILoader
{
    private readonly List<SpawnManager> _row = [];

    /// <summary>The height of the row, well out of view.</summary>
    public int LoadingYPos { get; set; }

    public LoadState LoadState { get; protected set; }

    protected PoolManager Pools { get; } = new();

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        SpawnRow();
    }

    public virtual void EndLoading()
    {
        if (LoadState == LoadState.Unloaded)
            return;

        foreach (var instance in _row)
            instance.Despawn();
        _row.Clear();
        LoadState = LoadState.LoadingEnded;
    }

    protected abstract void SpawnRow();

    protected void PlaceInRow(Node instance, float x)
    {
        instance.Position = new Vector2(x, LoadingYPos);
        _row.Add(instance.Get<SpawnManager>());
    }

    /// <summary>This skin's pool of the template, made if need be.</summary>
    protected SpawnPool OwnPool(Template template)
    {
        var pool = Pools[template];
        if (pool.Node.Parent != Node)
            pool.Node.SetParent(Node);
        return pool;
    }
}
