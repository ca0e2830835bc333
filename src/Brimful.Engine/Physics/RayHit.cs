namespace Brimful.Engine.Physics;

/// <summary>Where a ray first meets a collider. A ray that starts inside one hits it at distance 0, facing back along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
