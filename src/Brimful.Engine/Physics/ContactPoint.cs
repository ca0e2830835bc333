namespace Brimful.Engine.Physics;

/// <summary>A point at which two solid colliders pressed on each other in the latest step.</summary>
/// <param name="Normal">Points from <paramref name="Other"/> towards the collider that was asked.</param>
/// <param name="RelativeVelocity">Of <paramref name="Other"/> against that collider, before the step resolved the impact.</param>
public readonly record struct ContactPoint(Collider Other, Vector2 Point, Vector2 Normal, float NormalImpulse, Vector2 RelativeVelocity);
