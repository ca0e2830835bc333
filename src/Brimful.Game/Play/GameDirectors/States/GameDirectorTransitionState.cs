/*
 * Enters by starting a pan to the given phase, and leaves for the play state with the index that
 * the transitioner reports at its end.
 */
namespace Brimful.GameDirectors.States;

/// <summary>Pans to the next pot, then plays it.</summary>
public sealed class GameDirectorTransitionState : GameDirectorStateBase
{
    public required PhaseTransitioner PhaseTransitioner { get; init; }

    public override void Activate(int phaseIndex)
    {
        PhaseTransitioner.TransitionEnded += OnTransitionEnded;
        PhaseTransitioner.BeginTransition(phaseIndex);
    }

    public override void Deactivate()
    {
        // Unsubscribed before the pan is ended, so that an end reported by EndTransition cannot
        // switch to play.
        PhaseTransitioner.TransitionEnded -= OnTransitionEnded;
        PhaseTransitioner.EndTransition();
    }

    private void OnTransitionEnded(object sender, int phaseIndex) => SwitchTo(GameDirector.PlayState, phaseIndex);
}
