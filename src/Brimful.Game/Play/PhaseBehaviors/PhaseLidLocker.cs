namespace Brimful.Phases.Behaviors;

/// <summary>Locks the lids when the phase is built, and frees them at the latest when its play is over.</summary>
public sealed class PhaseLidLocker : PhaseBehavior
{
    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (state is PhaseState.Built or PhaseState.PlayOver)
            SetLidsLocked(state == PhaseState.Built);
    }

    protected override void OnDeactivated() => SetLidsLocked(false);
}
