namespace Brimful.Trampolines;

/// <summary>Every so often takes the kernels near it, on its own layer, and launches them from its mat.</summary>
public sealed class Trampoline : Component
{
    private readonly Collider[] _colliders = new Collider[20];
    private float _interval;
    private float _lastBounceTime;

    public event EventHandler<Body>? Bounced;

    public float DetectionRadius { get; init; }

    /// <summary>In real seconds; one value is drawn for each life.</summary>
    public Vector2 BounceIntervalRange { get; init; }

    /// <summary>Where a kernel is put before it is launched.</summary>
    public required BoxCollider BounceArea { get; init; }

    public Vector2 BounceImpulseRange { get; init; }

    /// <summary>A factor on the impulse over the trampoline's angle, from 0 to 360.</summary>
    public required Curve BounceAngleImpulsePower { get; init; }

    /// <summary>The whole width of the fan of launch directions.</summary>
    public float BounceAngleVarianceDegrees { get; init; }

    public float BounceMaxAngularVelocity { get; init; }

    public int MaxSimultaneousBounces { get; init; } = 5;

    public float GetBouncePower() => BounceAngleImpulsePower.Evaluate(Node.Angle);

    public void Bounce(Body body)
    {
        body.Rest();
        var area = BounceArea.Bounds;
        body.Node.Position = new Vector2(Rng.Float(area.Left, area.Right), Rng.Float(area.Bottom, area.Top));

        var strength = Rng.Float(BounceImpulseRange.X, BounceImpulseRange.Y) * GetBouncePower();
        body.AddImpulse(strength * Node.Up.Rotated(Rng.Float(-BounceAngleVarianceDegrees / 2, BounceAngleVarianceDegrees / 2)));
        body.AngularVelocity = Rng.Float(-BounceMaxAngularVelocity, BounceMaxAngularVelocity);
        Bounced?.Invoke(this, body);
    }

    protected override void OnActivated() => _interval = Rng.Float(BounceIntervalRange.X, BounceIntervalRange.Y);

    protected override void PhysicsTick()
    {
        if (Time.Unscaled - _lastBounceTime < _interval)
            return;

        var count = PhysicsQuery.Circle(Node.Position, DetectionRadius, LayerMask.Of(Node.Layer), _colliders);
        for (int i = 0, bounces = 0; i < count && bounces < MaxSimultaneousBounces; i++)
        {
            if (_colliders[i] is not { Node.Tag: Tags.Kernel, Body: { } body })
                continue;

            Bounce(body);
            bounces++;
            _lastBounceTime = Time.Unscaled;
        }
    }
}
