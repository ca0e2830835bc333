using Brimful.Stoves;

namespace Brimful.Phases.Behaviors;

/// <summary>Draws how much of the phase's stove works. The stove must be a <see cref="DefectiveStove"/>.</summary>
public sealed class DefectiveStoveInitializer : PhaseBehavior
{
    public required IReadOnlyList<WeightedFloat> HeatReceptionRatios { get; init; }

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (state == PhaseState.Built)
            ((DefectiveStove)Phase.Stove!).SetHeatReceptionRatio(WeightedRandomizer.PickOne(HeatReceptionRatios).Item);
    }
}
