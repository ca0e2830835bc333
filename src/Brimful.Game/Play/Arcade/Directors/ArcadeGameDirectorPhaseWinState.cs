/*
 * Spawns the phase after the won one and puts it in preplay before switching to the transition
 * state, which receives that same index; winning phase 0 leads to phase 1.
 */
using Brimful.GameDirectors.States;
using Brimful.Phases;

namespace Brimful.ArcadeGameDirectors.States;

/// <summary>Sets the next pot up: there always is one.</summary>
public sealed class ArcadeGameDirectorPhaseWinState : GameDirectorStateBase
{
    public required RowPhaseSpawner PhaseSpawner { get; init; }

    public override void Activate(int phaseIndex)
    {
        PhaseSpawner.SpawnPhase(phaseIndex + 1).SetPreplay();
        SwitchTo(GameDirector.TransitionState, phaseIndex + 1);
    }
}
