namespace Brimful.Common.Pools;

public static class PoolExtensions
{
    /// <summary>Returns the node to its pool, or destroys it when it has none. A destroyed node is left alone.</summary>
    public static void DespawnOrDestroy(this Node node)
    {
        if (node.IsAlive && node.Find<SpawnManager>()?.Despawn() != true)
            node.Destroy();
    }
}
