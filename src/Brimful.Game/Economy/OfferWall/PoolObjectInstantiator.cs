namespace Brimful.Offers;

/// <summary>A button's action: opens a pooled screen.</summary>
public sealed class PoolObjectInstantiator : Component
{
    public required Template PoolObj { get; init; }

    public void Launch() => GlobalPoolManager.Instance[PoolObj].Spawn();
}
