namespace Brimful.Phases.Behaviors;

/// <summary>Keeps the mouths from moving anything out of the pot while the phase waits for its turn.</summary>
public sealed class PhasePotLayerConvertersManager : PhaseBehavior
{
    protected override void OnActivated() => Refresh();

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous) => Refresh();

    private void Refresh()
    {
        foreach (var mouth in Phase.Pot?.Mouths ?? [])
            mouth.ExitLayerSwitcher.Node.SetActive(Phase.State is not (PhaseState.Uninitialized or PhaseState.Preplay));
    }
}
