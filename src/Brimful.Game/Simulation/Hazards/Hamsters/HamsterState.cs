namespace Brimful.Hamsters;

/// <summary>A state of the hamster above it. States step with the physics and count real time.</summary>
public abstract class HamsterState : ComponentState
{
    /// <summary>A hamster takes in this many things at a glance, itself included.</summary>
    protected const int BufferSize = 5;

    private readonly Collider[] _colliders = new Collider[BufferSize];
    private readonly RayHit[] _hits = new RayHit[BufferSize];

    protected Hamster Hamster => field ??= Node.GetInParents<Hamster>();

    protected HamsterJump Jump => field ??= Hamster.Node.Get<HamsterJump>();

    public override void Deactivate()
    {
    }

    protected Span<Collider> FindInPot(Vector2 center, float radius) =>
        _colliders.AsSpan(0, PhysicsQuery.Circle(center, radius, LayerMask.Of(Layers.InPotLayer), _colliders));

    protected bool MeetsPot(Vector2 from, Vector2 reach, LayerMask layers)
    {
        foreach (var hit in _hits.AsSpan(0, PhysicsQuery.Line(from, from + reach, layers, _hits)))
        {
            if (hit.Collider.Node.Tag == Tags.PotBody)
                return true;
        }

        return false;
    }

    protected override void OnDeactivated()
    {
        Array.Clear(_colliders);
        Array.Clear(_hits);
    }
}
