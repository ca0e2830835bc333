using Brimful.GameDirectors.States;
using Brimful.Phases;

namespace Brimful.DevTools.LevelTools;

/// <summary>Stands in for winning or failing: play goes on with the next pot.</summary>
public sealed class EndlessState : GameDirectorStateBase
{
    public required LevelPhaseSpawner PhaseSpawner { get; init; }

    public override void Activate(int phaseIndex)
    {
        PhaseSpawner.SpawnPhase(phaseIndex + 1).SetPreplay();
        SwitchTo(GameDirector.TransitionState, phaseIndex + 1);
    }
}
