/*
 * Checks the contacts of a collider in each physics step, once the start delay is over. A contact
 * that passes both limits is logged and announced through the event.
 */
namespace Brimful.DevTools.Visualizers;

/// <summary>Logs each contact of a collider that is both fast and hard enough.</summary>
public sealed class CollisionReporter : Component
{
    /// <summary>
    /// One buffer serves all steps; it has room for 30 contacts.
    /// </summary>
    private readonly ContactPoint[] _contacts = new ContactPoint[30];
    /// <summary>
    /// Numbers the reports, and runs on through later activations.
    /// </summary>
    private int _counter;
    private float _startTime;

    public event Action? ThresholdCrossed;

    public required Collider Collider { get; init; }

    public float MinReportV { get; init; } = 0.001f;

    public float MinReportImpulse { get; init; }

    /// <summary>Unscaled seconds after each activation.</summary>
    public float StartDelay { get; init; }

    protected override void OnActivated() => _startTime = Time.Unscaled;

    protected override void PhysicsTick()
    {
        if (Time.Unscaled - _startTime < StartDelay)
            return;

        var count = Collider.GetContacts(_contacts);
        for (var i = 0; i < count; i++)
        {
            var (contact, relative) = (_contacts[i], _contacts[i].RelativeVelocity.Length());
            // Both limits are exclusive: with the default impulse limit of 0, a contact without
            // impulse is skipped.
            if (relative <= MinReportV || contact.NormalImpulse <= MinReportImpulse)
                continue;

            // V is the collider's own speed, given as 0 when it has no body.
            Log.Info($"{_counter} - contact {i} with {contact.Other.Node.Name} V = {Collider.Body?.Velocity.Length() ?? 0}"
                + $" / Relative V = {relative} / Impulse = {contact.NormalImpulse}");
            ThresholdCrossed?.Invoke();
            _counter++;
        }
    }
}
