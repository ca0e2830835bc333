namespace Brimful.Common.Pools;

/// <summary>The registry that most of the game spawns from. It outlives scenes; its pools die with theirs.</summary>
public sealed class GlobalPoolManager : PoolManager
{
    private Node? _poolGroup;

    public static GlobalPoolManager Instance => PerRun.Get<GlobalPoolManager>();

    public override SpawnPool PoolObject(Template template)
    {
        var pool = base.PoolObject(template);
        _poolGroup = _poolGroup.OrNull() ?? Stage.FindByTag(Tags.Pools) ?? Node.Create("Pools", group => group.Tag = Tags.Pools);
        pool.Node.SetParent(_poolGroup);
        return pool;
    }
}
