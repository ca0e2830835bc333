namespace Brimful.Common.Utilities;

/// <summary>Lists, at every physics step, what touches the collider beside it.</summary>
public sealed class TriggerCollider : Component
{
    private Collider _collider = null!;

    public int MaxDetections { get; init; } = 10;

    /// <summary>Only the first <see cref="DetectionCount"/> entries are valid.</summary>
    public Collider[] Detections { get; private set; } = [];

    public int DetectionCount { get; private set; }

    protected override void OnCreate()
    {
        Detections = new Collider[MaxDetections];
        _collider = Node.Get<Collider>();
    }

    protected override void PhysicsTick() => DetectionCount = _collider.GetTouching(Detections, LayerMask.All);

    protected override void OnDeactivated()
    {
        Array.Clear(Detections);
        DetectionCount = 0;
    }
}
