namespace Brimful.Common.Pools;

/// <summary>Maps templates to their pools, and makes a pool the first time that a template is asked for.</summary>
public class PoolManager
{
    private readonly Dictionary<Template, SpawnPool> _pools = new(50);

    public SpawnPool this[Template template] => _pools.GetValueOrDefault(template) ?? PoolObject(template);

    public bool IsObjectPooled(Template template) => _pools.ContainsKey(template);

    /// <summary>False when the template has a pool here already.</summary>
    public bool AddSpawnPool(SpawnPool pool)
    {
        if (!_pools.TryAdd(pool.Template, pool))
            return false;

        pool.Destroyed += OnPoolDestroyed;
        return true;
    }

    public void RemoveSpawnPool(SpawnPool? pool)
    {
        if (pool is null)
            return;

        pool.Destroyed -= OnPoolDestroyed;
        _pools.Remove(pool.Template);
    }

    public void Clear()
    {
        foreach (var pool in _pools.Values.ToArray())
            RemoveSpawnPool(pool);
    }

    public virtual SpawnPool PoolObject(Template template)
    {
        if (_pools.TryGetValue(template, out var pool))
            return pool;

        pool = Node.Create(template.Name + "Pool").Add(new SpawnPool { Template = template });
        AddSpawnPool(pool);
        return pool;
    }

    private void OnPoolDestroyed(object sender) => RemoveSpawnPool((SpawnPool)sender);
}
