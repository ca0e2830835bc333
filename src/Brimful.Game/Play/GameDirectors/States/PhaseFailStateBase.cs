using Brimful.Phases;
using Brimful.Revives;

namespace Brimful.GameDirectors.States;

/// <summary>The two ways on from a failed pot: the same pot again, or the end of play.</summary>
public abstract class PhaseFailStateBase : GameDirectorStateBase, IReviveActivator
{
    public event EventHandler<int>? ReviveActivated;

    public required PhaseSpawner PhaseSpawner { get; init; }

    public void RespawnPhase(int phaseIndex)
    {
        PhaseSpawner.RespawnPhase(phaseIndex).SetPreplay();
        SwitchTo(GameDirector.PlayState, phaseIndex);
        ReviveActivated?.Invoke(this, phaseIndex);
    }

    public void ActivateGameOver(int phaseIndex) => SwitchTo(GameDirector.OverState, phaseIndex);
}
