namespace Brimful.Common.Pools;

/// <summary>Sits on the root of every poolable template and takes its instance back to the pool.</summary>
public sealed class SpawnManager : Component
{
    public event EventHandler? PreDespawn;

    public event EventHandler? PostDespawn;

    /// <summary>The pool that made this instance, while that pool exists.</summary>
    public SpawnPool? SpawnPool { get => field.OrNull(); private set; }

    public void SetSpawnPool(SpawnPool pool) => SpawnPool = pool;

    /// <summary>False when there is no pool to return to; the caller then destroys the node itself.</summary>
    public bool Despawn()
    {
        if (SpawnPool is not { } pool)
            return false;

        PreDespawn?.Invoke(this);
        Node.SetParent(pool.Node, keepWorld: false);
        pool.Despawn(this);
        PostDespawn?.Invoke(this);
        return true;
    }
}
