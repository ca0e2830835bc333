using Brimful.Revives;

namespace Brimful.GameDirectors.States;

/// <summary>Retries a failed first pot for free; for a later one it asks for a revive, and ends the level without one.</summary>
public sealed class GameDirectorPhaseFailState : PhaseFailStateBase
{
    public bool AutoReviveFirstPhase { get; set; } = true;

    public required IntCounter AutoReviveCounter { get; init; }

    public bool Revive { get; set; } = true;

    public ReviveOfferManager? ReviveManager { get; set; }

    public override void Activate(int phaseIndex)
    {
        if (AutoReviveFirstPhase && phaseIndex == 0)
        {
            AutoReviveCounter.SetValue(AutoReviveCounter.Value + 1);
            RespawnPhase(phaseIndex);
        }
        else if (Revive && ReviveManager is not null)
        {
            ReviveManager.OfferRevive(phaseIndex, isAccepted => OnOfferAnswered(phaseIndex, isAccepted));
        }
        else
        {
            ActivateGameOver(phaseIndex);
        }
    }

    private void OnOfferAnswered(int phaseIndex, bool isAccepted)
    {
        // An offer that is withdrawn because play has stopped or moved on must not start it again.
        if (!IsActiveAndEnabled)
            return;

        if (isAccepted)
            RespawnPhase(phaseIndex);
        else
            ActivateGameOver(phaseIndex);
    }
}
