namespace Brimful.Common.Pools;

/// <summary>Keeps the idle instances of one template as its children and hands out the one that has been idle longest.</summary>
public sealed class SpawnPool : Component
{
    private readonly Queue<SpawnManager> _idle = new(100);

    public event EventHandler<SpawnManager>? Instantiated;

    public event EventHandler? Destroyed;

    public required Template Template { get; init; }

    public bool AddToGlobalPool { get; init; }

    /// <summary>Instances to make before the first frame.</summary>
    public IntReference PreloadAmount { get; init; }

    public int IdleCount => _idle.Count;

    /// <summary>An active instance, still a child of the pool.</summary>
    public SpawnManager Spawn()
    {
        if (!_idle.TryDequeue(out var instance))
            return InstantiateTemplate(Template);

        instance.Node.SetActive(true);
        return instance;
    }

    /// <summary>Spawns an instance and gives its component of that type.</summary>
    public T Spawn<T>() where T : class => Spawn().Node.Get<T>();

    /// <summary>Grows the idle list to that size; it never shrinks.</summary>
    public void SetPoolSize(int size)
    {
        for (var missing = size - _idle.Count; missing > 0; missing--)
            Despawn(InstantiateTemplate(Template));
    }

    internal void Despawn(SpawnManager instance)
    {
        instance.Node.SetActive(false);
        _idle.Enqueue(instance);
    }

    protected override void OnCreate()
    {
        if (AddToGlobalPool)
            GlobalPoolManager.Instance.AddSpawnPool(this);
    }

    protected override void OnStart() => SetPoolSize(PreloadAmount);

    protected override void OnDisposed() => Destroyed?.Invoke(this);

    private SpawnManager InstantiateTemplate(Template template)
    {
        var instance = template.Instantiate(Node).Get<SpawnManager>();
        instance.SetSpawnPool(this);
        Instantiated?.Invoke(this, instance);
        return instance;
    }
}
