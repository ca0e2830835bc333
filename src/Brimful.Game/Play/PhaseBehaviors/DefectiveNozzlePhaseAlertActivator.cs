/*
 * Turns the alerts on when the phase enters preplay or play, and off when it leaves both or the
 * valve opens, whichever comes first.
 */
using Brimful.Stoves;

namespace Brimful.Phases.Behaviors;

/// <summary>Shows a defective stove's alerts from when the pot comes in until the player starts to pour.</summary>
public sealed class DefectiveNozzlePhaseAlertActivator : PhaseBehavior
{
    private bool _isActive;

    private DefectiveFlameNozzleAlertManager? Alerts => Phase.Stove?.Node.Find<DefectiveFlameNozzleAlertManager>();

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        var shouldBeActive = state is PhaseState.Preplay or PhaseState.Play;
        // Going from preplay to play changes nothing here, which keeps the valve handler from
        // being added twice.
        if (shouldBeActive == _isActive)
            return;

        _isActive = shouldBeActive;
        if (_isActive)
        {
            Alerts?.Activate();
            Phase.Valve?.Opened += OnValveOpened;
        }
        else
        {
            Alerts?.Deactivate();
            Phase.Valve?.Opened -= OnValveOpened;
        }
    }

    /// <summary>
    /// The flag stays set, so a later move from preplay to play doesn't bring the alerts back.
    /// </summary>
    private void OnValveOpened(object sender) => Alerts?.Deactivate();
}
