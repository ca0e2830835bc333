using Brimful.GameDirectors.States;
using Brimful.Phases;
using Brimful.Revives;

namespace Brimful.Tutorials;

/// <summary>Gives every failed pot another try, for free: the tutorial cannot be lost.</summary>
public sealed class TutorialGameDirectorPhaseFailState : GameDirectorStateBase, IReviveActivator
{
    private bool _isArmed;
    private int _phaseIndex;

    public event EventHandler<int>? ReviveActivated;

    public required PhaseSpawner PhaseSpawner { get; init; }

    public required IntCounter AutoReviveCounter { get; init; }

    public override void Activate(int phaseIndex) => (_isArmed, _phaseIndex) = (true, phaseIndex);

    public override void Deactivate() => _isArmed = false;

    protected override void Tick()
    {
        if (!_isArmed)
            return;

        AutoReviveCounter.SetValue(AutoReviveCounter.Value + 1);
        PhaseSpawner.RespawnPhase(_phaseIndex).SetPreplay();
        SwitchTo(GameDirector.PlayState, _phaseIndex);
        ReviveActivated?.Invoke(this, _phaseIndex);
    }
}
