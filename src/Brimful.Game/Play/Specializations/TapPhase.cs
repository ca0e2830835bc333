namespace Brimful.Phases.Specializations;

/// <summary>The plain phase: hold to pour, let go to pop.</summary>
public sealed class TapPhase : Phase, IHoldPressPlayPhase
{
    public bool GetIsAwaitingHoldPress() => State == PhaseState.Play && !InputCollider.IsPointerDown;
}
