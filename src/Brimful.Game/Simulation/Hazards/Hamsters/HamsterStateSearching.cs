/*
 * Looks for a kernel at each physics tick and, on finding one, passes control to the ingestion or
 * the approach state. Otherwise it hops and turns on two separate timers in unscaled time, both
 * drawn afresh on activation.
 */
namespace Brimful.Hamsters;

/// <summary>Hops to and fro until it notices a kernel.</summary>
public sealed class HamsterStateSearching : HamsterState
{
    private float _nextJumpTime;
    private float _nextDirectionSwitchTime;

    public Vector2 JumpIntervalRange { get; init; }

    public Vector2 DirectionSwitchIntervalRange { get; init; }

    /// <summary>Kernels further above or below go unnoticed.</summary>
    public float VerticalAwarenessDistance { get; init; }

    /// <summary>A wall this near makes it turn before it hops.</summary>
    public float ObstacleLookAhead { get; init; }

    public override void Activate(object? arg)
    {
        _nextJumpTime = After(JumpIntervalRange);
        _nextDirectionSwitchTime = After(DirectionSwitchIntervalRange);
    }

    protected override void PhysicsTick()
    {
        var position = Hamster.Node.Position;
        if (GoForKernel(position))
            return;

        // A hop that is due but not yet possible stays due, and is tried again at each tick.
        if (Time.Unscaled >= _nextJumpTime && Jump.CanJump())
        {
            if (MeetsPot(position, new Vector2(Hamster.Direction * ObstacleLookAhead, 0), LayerMask.Of(Layers.OutPotLayer)))
                TurnAbout();
            Jump.Jump();
            _nextJumpTime = After(JumpIntervalRange);
        }

        if (Time.Unscaled >= _nextDirectionSwitchTime && Jump.IsAtRest)
            TurnAbout();
    }

    private static float After(Vector2 range) => Time.Unscaled + Rng.Float(range.X, range.Y);

    private bool GoForKernel(Vector2 position)
    {
        foreach (var collider in FindInPot(position, Hamster.SearchRadius))
        {
            var distance = Vector2.Abs(collider.Node.Position - position);
            if (!Hamster.CanCatch(collider) || distance.Y > VerticalAwarenessDistance)
                continue;

            // Only the sideways distance decides here: with a radius of 1, a kernel 0.8 away is
            // eaten from the spot, while one 1.5 away is approached by its X.
            if (distance.X <= Hamster.IngestionRadius)
                Hamster.StateManager.SetState(Hamster.IngestionState);
            else
                Hamster.StateManager.SetState(Hamster.ApproachState, collider.Node.Position.X);
            return true;
        }

        return false;
    }

    private void TurnAbout()
    {
        Hamster.FlipDirection();
        // Restarted after a turn at a wall too, so that a switch already due does not send the
        // hamster straight back towards it.
        _nextDirectionSwitchTime = After(DirectionSwitchIntervalRange);
    }
}
