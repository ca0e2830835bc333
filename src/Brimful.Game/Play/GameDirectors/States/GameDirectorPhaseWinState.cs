using Brimful.Levels;
using Brimful.Phases;

namespace Brimful.GameDirectors.States;

/// <summary>Wins the level if the score has reached its target, and sets the next pot up otherwise.</summary>
public sealed class GameDirectorPhaseWinState : GameDirectorStateBase
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelPhaseSpawner PhaseSpawner { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    public override void Activate(int phaseIndex)
    {
        if (ScoreCounter.Value >= ActiveLevelDefinition.LevelDefinition.Score)
        {
            SwitchTo(Node.GetInParents<GameDirector>().LevelWinState, phaseIndex);
            return;
        }

        PhaseSpawner.SpawnPhase(phaseIndex + 1).SetPreplay();
        SwitchTo(GameDirector.TransitionState, phaseIndex + 1);
    }
}
