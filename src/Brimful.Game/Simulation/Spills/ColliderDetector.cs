namespace Brimful.Spills;

/// <summary>Relays the colliders that reach its own, unfiltered.</summary>
public abstract class ColliderDetector : Component
{
    public event EventHandler<Collider>? ColliderDetected;

    public void OnColliderDetected(Collider collider) => ColliderDetected?.Invoke(this, collider);
}

/// <summary>Relays every collider that enters its trigger.</summary>
public sealed class TriggerDetector : ColliderDetector
{
    protected override void OnOverlapBegin(Collider other) => OnColliderDetected(other);
}

/// <summary>Relays every collider that lands on it, again at each bounce.</summary>
public sealed class CollisionDetector : ColliderDetector
{
    protected override void OnContactBegin(Collider other) => OnColliderDetected(other);
}
