namespace Brimful.Common.Pools;

/// <summary>Returns its pooled object once it has been active for longer than <see cref="Duration"/>.</summary>
public sealed class DespawnTimer : Component
{
    private SpawnManager _spawnManager = null!;
    private float _elapsed;

    public FloatReference Duration { get; init; }

    public bool IsTimeScaleIndependent { get; init; }

    protected override void OnCreate() => _spawnManager = Node.Get<SpawnManager>();

    protected override void OnActivated() => _elapsed = 0;

    protected override void Tick()
    {
        _elapsed += IsTimeScaleIndependent ? Time.UnscaledDelta : Time.Delta;
        if (_elapsed > Duration)
            _spawnManager.Despawn();
    }
}
