namespace Brimful.Hamsters;

/// <summary>Makes its body hop the way that it faces, and further the bigger it is.</summary>
public sealed class HamsterJump : Component
{
    private const float RestSpeedSquared = 0.0001f;

    private Body _body = null!;
    private float _lastJumpTime;

    public event EventHandler? Jumped;

    /// <summary>Degrees up from straight ahead.</summary>
    public float JumpAngle { get; init; }

    public float MinJumpInterval { get; init; } = 0.05f;

    /// <summary>The impulse over a uniform value.</summary>
    public required Curve ProbabilityJumpImpulse { get; init; }

    public bool IsAtRest => _body.Velocity.LengthSquared() < RestSpeedSquared;

    public bool CanJump() => IsAtRest && Time.Unscaled - _lastJumpTime > MinJumpInterval;

    public bool Jump()
    {
        if (!CanJump())
            return false;

        _lastJumpTime = Time.Unscaled;
        _body.AddImpulse(ProbabilityJumpImpulse.Evaluate(Rng.Value) * Maths.Direction(JumpAngle) * new Vector2(Node.LocalScale.X, 1));
        Jumped?.Invoke(this);
        return true;
    }

    protected override void OnCreate() => _body = Node.Get<Body>();
}
