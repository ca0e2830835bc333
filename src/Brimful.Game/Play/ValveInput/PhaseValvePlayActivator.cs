/*
 * Play switches the valve's node on and lets it appear. Leaving Play hides it through its
 * ValveVisibilityController if it has one, and otherwise switches the node off at once.
 */
using Brimful.Valves;

namespace Brimful.Phases.Behaviors;

/// <summary>Shows the valve only while the player may pour.</summary>
public sealed class PhaseValvePlayActivator : PhaseBehavior
{
    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (Phase.Valve?.Node is not { } valve)
            return;

        var visibility = valve.Find<ValveVisibilityController>();
        if (state == PhaseState.Play)
        {
            valve.SetActive(true);
            visibility?.Appear();
        }
        else if (previous == PhaseState.Play && visibility is not null)
        {
            visibility.HideAndDeactivate();
        }
        else if (previous == PhaseState.Play || state == PhaseState.Built)
        {
            // After Play this is reached only without a visibility controller.
            valve.SetActive(false);
        }
    }
}
