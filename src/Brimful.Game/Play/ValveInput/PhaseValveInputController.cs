namespace Brimful.Phases.Behaviors;

/// <summary>Hangs the valve in the pot when the phase is next in line, and lets the player aim it during play.</summary>
public sealed class PhaseValveInputController : ValveInputController
{
    public required Phase Phase { get; init; }

    protected override void OnCreate() => Phase.StateChanged += OnPhaseStateChanged;

    // A phase that is pooled in mid-play would otherwise start its next turn still under control.
    protected override void OnDeactivated() => EndControl();

    private void OnPhaseStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        if (!IsActiveAndEnabled)
            return;

        if (change.NewValue == PhaseState.Preplay)
            Initialize(Phase.Valve, Phase.Pot);
        else if (change.NewValue == PhaseState.Play)
            StartControl();
        else
            EndControl();
    }
}
