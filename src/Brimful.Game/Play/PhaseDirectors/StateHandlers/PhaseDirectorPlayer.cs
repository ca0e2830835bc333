/*
 * Starts the phase's play on entering Play and sends the director to Detection once that phase
 * reaches Postplay; that change comes back to OnStateChanged, which drops the subscription.
 */
using Brimful.Phases;

namespace Brimful.PhaseDirectors.StateHandlers;

/// <summary>Lets the player pour, and hands over to the judges when the pouring ends.</summary>
public sealed class PhaseDirectorPlayer : PhaseDirectorListener
{
    private Phase? _phase;

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        _phase?.StateChanged -= OnPhaseStateChanged;
        _phase = null;
        if (change.NewValue != PhaseDirectorState.Play)
            return;

        _phase = PhaseDirector.PhaseRegistry.Phases[change.Argument];
        // Subscribed before SetPlay, so that a state change raised inside that call is not missed.
        _phase.StateChanged += OnPhaseStateChanged;
        _phase.SetPlay();
    }

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        if (change.NewValue == PhaseState.Postplay)
            PhaseDirector.SetState(PhaseDirectorState.Detection);
    }
}
