namespace Brimful.Engine.Physics;

/// <summary>A surface. A change reaches every collider that shares it at the next step.</summary>
public sealed class PhysicsMaterial : Asset
{
    public const float DefaultFriction = 0.4f;

    /// <summary>Two surfaces rub by the geometric mean of theirs.</summary>
    public float Friction { get; set => field = MathF.Max(value, 0); } = DefaultFriction;

    /// <summary>From 0 to 1. Two surfaces bounce by the greater of theirs.</summary>
    public float Bounciness { get; set; }
}
