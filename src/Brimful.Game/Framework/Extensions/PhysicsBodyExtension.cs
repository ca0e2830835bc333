namespace Brimful.Common.Extensions;

public static class PhysicsBodyExtension
{
    /// <summary>A push away from the position for one step, which fades to nothing at the radius.</summary>
    public static void AddExplosionForce(this Body body, float force, Vector2 position, float radius)
    {
        var away = body.Node.Position - position;
        body.AddForce(away.Normalized() * force * MathF.Max(1 - away.Length() / radius, 0));
    }

    /// <summary>The same with a lift that does not fade with distance.</summary>
    public static void AddExplosionForce(this Body body, float force, Vector2 position, float radius, float upliftModifier)
    {
        body.AddExplosionForce(force, position, radius);
        body.AddForce(Vector2.UnitY * force * (1 - upliftModifier / radius));
    }
}
