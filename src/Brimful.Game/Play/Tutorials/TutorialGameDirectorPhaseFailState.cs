using Brimful.GameDirectors.States;

namespace Brimful.Tutorials;

/// <summary>Gives every failed pot another try, for free: the tutorial cannot be lost.</summary>
public sealed class TutorialGameDirectorPhaseFailState : PhaseFailStateBase
{
    private bool _isArmed;
    private int _phaseIndex;

    public required IntCounter AutoReviveCounter { get; init; }

    public override void Activate(int phaseIndex) => (_isArmed, _phaseIndex) = (true, phaseIndex);

    public override void Deactivate() => _isArmed = false;

    protected override void Tick()
    {
        if (!_isArmed)
            return;

        AutoReviveCounter.SetValue(AutoReviveCounter.Value + 1);
        RespawnPhase(_phaseIndex);
    }
}
