/*
 * Lets the hamster's body rotate once it has gone without pot contact for UnfreezeRotationDelay,
 * in unscaled time. A later contact does not freeze it again; leaving the state does.
 */
namespace Brimful.Hamsters;

/// <summary>Eats no more. Once it is off the pot's floor, it rolls with the popcorn.</summary>
public sealed class HamsterStateDigesting : HamsterState
{
    private const float FloorReach = 1.2f;

    private CircleCollider _circle = null!;
    private float _lastContactTime;

    public float UnfreezeRotationDelay { get; init; } = 0.1f;

    /// <summary>
    /// Entering counts as a contact, so the whole delay runs even if the hamster is already in the
    /// air.
    /// </summary>
    public override void Activate(object? arg) => _lastContactTime = Time.Unscaled;

    public override void Deactivate() => Hamster.Body.IsRotationFrozen = true;

    protected override void OnCreate() => _circle = Hamster.Node.Get<CircleCollider>();

    protected override void PhysicsTick()
    {
        if (MeetsPot(Node.Position, new Vector2(0, -FloorReach * _circle.Radius), LayerMask.All))
            _lastContactTime = Time.Unscaled;
        if (Time.Unscaled - _lastContactTime >= UnfreezeRotationDelay)
            Hamster.Body.IsRotationFrozen = false;
    }
}
