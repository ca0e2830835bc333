namespace Brimful.Common.Pools;

/// <summary>Fills a global pool when its node is created, so that preloading a spawner also preloads what it spawns.</summary>
public sealed class PoolWarmer : Component
{
    public required Template Template { get; init; }

    public required int Count { get; init; }

    protected override void OnCreate() => GlobalPoolManager.Instance[Template].SetPoolSize(Count);
}
