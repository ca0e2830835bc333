/*
 * Instantiates a template at the node's position while switched on, and queues the bodies by age
 * so that the oldest go first.
 */
namespace Brimful.DevTools.Visualizers;

/// <summary>Drops bodies at a steady rate, at most one a frame, and destroys the oldest.</summary>
public sealed class ContinousSpawner : Component
{
    private const float LeastRate = 0.0001f, LeastImpulse = 0.001f;

    private readonly Queue<Node> _spawns = new();
    private float _lastSpawnTime;

    public required Template SpawnTemplate { get; init; }

    public float SpawnsPerSec { get; set; } = 10;

    public int MaxActiveSpawns { get; set; } = 10;

    /// <summary>Along the node's downward direction.</summary>
    public float EjectionImpulse { get; set; }

    public bool IsOn { get; set; }

    public void Clear() => Trim(0);

    protected override void Tick()
    {
        // Skips rates near 0, which the interval below divides by. While off, existing bodies stay
        // until Clear.
        if (!IsOn || MathF.Abs(SpawnsPerSec) < LeastRate)
            return;

        // The next interval counts from the actual spawn, so missed spawns are not made up after a
        // slow frame.
        if (Time.Unscaled - _lastSpawnTime > 1 / SpawnsPerSec)
        {
            _lastSpawnTime = Time.Unscaled;
            var spawn = SpawnTemplate.Instantiate();
            spawn.SetPose(Node.Position, 0);
            _spawns.Enqueue(spawn);
            if (EjectionImpulse > LeastImpulse)
                spawn.Get<Body>().AddImpulse(-Node.Up * EjectionImpulse);
        }

        // Runs after spawning, so the newest body counts towards the limit.
        Trim(MaxActiveSpawns);
    }

    /// <summary>
    /// An empty queue ends the loop even for a negative count.
    /// </summary>
    private void Trim(int count)
    {
        while (_spawns.Count > count && _spawns.TryDequeue(out var oldest))
            oldest.Destroy();
    }
}
