/*
 * Sets a deadline when the phase enters postplay and frees the lids on the first tick at or past
 * it, or on despawn if that comes sooner.
 */
namespace Brimful.Phases.Behaviors;

/// <summary>Frees the lids some time after the pouring.</summary>
public sealed class PhaseLidTimerUnlocker : PhaseBehavior
{
    private float? _unlockTime;

    /// <summary>Game time.</summary>
    public required FloatReference ScaledUnlockDelay { get; init; }

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (state == PhaseState.Postplay)
            _unlockTime = Time.Game + ScaledUnlockDelay;
        else if (state == PhaseState.Despawn && _unlockTime is not null)
            Unlock();
    }

    protected override void Tick()
    {
        // Without a deadline this compares with null, which is false, so idle ticks unlock
        // nothing.
        if (Time.Game >= _unlockTime)
            Unlock();
    }

    protected override void OnDeactivated() => _unlockTime = null;

    private void Unlock()
    {
        _unlockTime = null;
        SetLidsLocked(false);
    }
}
