using Brimful.GameDirectors.States;

namespace Brimful.ArcadeGameDirectors.States;

/// <summary>Retries a failed first pot; any later one ends the run.</summary>
public sealed class ArcadeGameDirectorPhaseFailState : PhaseFailStateBase
{
    public bool AutoRetryFirstPhase { get; init; } = true;

    public override void Activate(int phaseIndex)
    {
        if (AutoRetryFirstPhase && phaseIndex == 0)
            RespawnPhase(phaseIndex);
        else
            ActivateGameOver(phaseIndex);
    }
}
