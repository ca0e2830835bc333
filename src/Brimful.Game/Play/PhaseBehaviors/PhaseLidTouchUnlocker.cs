/*
 * Locks the lids when the phase is built and, during postplay, runs a countdown on physics ticks
 * while tagged content touches them. A tick without a touch starts the countdown over, and
 * reaching zero frees the lids. Despawn frees them however far it has got.
 */
namespace Brimful.Phases.Behaviors;

/// <summary>Frees the lids once content has pressed on them without a break. Several pieces press faster than one.</summary>
public sealed class PhaseLidTouchUnlocker : PhaseBehavior
{
    /// <summary>
    /// Reused for each lid, with room for ten hits.
    /// </summary>
    private readonly Collider[] _hits = new Collider[10];
    private float _remainingTouchToUnlockTime;

    /// <summary>Game time for which a single piece must press.</summary>
    public required FloatReference TouchUnlockScaledDuration { get; init; }

    public required TagCollection TouchTags { get; init; }

    protected override void OnActivated() => _remainingTouchToUnlockTime = TouchUnlockScaledDuration;

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (state is PhaseState.Built or PhaseState.Despawn)
            SetLidsLocked(state == PhaseState.Built);
    }

    protected override void PhysicsTick()
    {
        if (Phase is not { State: PhaseState.Postplay, Pot: { } pot } || _remainingTouchToUnlockTime <= 0)
            return;

        var touches = 0;
        foreach (var lid in pot.FittedLids)
        {
            // One loose lid means there is nothing left to wait for, and zero makes later ticks
            // return early until the next activation.
            if (lid.Body.Kind == BodyKind.Dynamic)
            {
                _remainingTouchToUnlockTime = 0;
                return;
            }

            touches += CountTouches(lid.Collider);
        }

        // Touches on the different lids add up. With a duration of 0.6 and a step of 0.02, one
        // piece needs about 30 ticks and three need about 10.
        _remainingTouchToUnlockTime = touches == 0 ? TouchUnlockScaledDuration : _remainingTouchToUnlockTime - touches * Time.Step;
        if (_remainingTouchToUnlockTime <= 0)
            SetLidsLocked(false);
    }

    private int CountTouches(Collider lid)
    {
        var touches = 0;
        foreach (var hit in _hits.AsSpan(0, lid.GetTouching(_hits, LayerMask.Of(Layers.InPotLayer))))
        {
            if (hit.Node.Tag is { } tag && TouchTags.Entries.Contains(tag))
                touches++;
        }

        return touches;
    }
}
