/*
 * Compares a body's speed with a threshold in each physics step and logs it if the collider has
 * any contact.
 */
namespace Brimful.DevTools.Visualizers;

/// <summary>Logs a body's speed while it moves in touch with something.</summary>
public sealed class CollisionVelocityReporter : Component
{
    private readonly ContactPoint[] _contacts = new ContactPoint[50];

    public required Body Body { get; init; }

    public required Collider Collider { get; init; }

    public float Threshold { get; init; } = 0.01f;

    protected override void PhysicsTick()
    {
        var speed = Body.Velocity.Length();
        // The contacts are asked for only above the threshold; just their number matters.
        if (speed > Threshold && Collider.GetContacts(_contacts) > 0)
            Log.Info($"Collision V = {speed:F2}");
    }
}
