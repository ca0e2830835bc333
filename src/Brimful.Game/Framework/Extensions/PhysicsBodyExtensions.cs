/*
 * Stops a body's movement and spin without applying a force.
 */
namespace Brimful.Common.Extensions;

public static class PhysicsBodyExtensions
{
    public static void Rest(this Body body)
    {
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0;
    }
}
