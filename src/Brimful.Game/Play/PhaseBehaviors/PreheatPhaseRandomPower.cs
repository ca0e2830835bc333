using Brimful.Stoves;

namespace Brimful.Phases.Behaviors;

/// <summary>Draws the power of the stove's low heat, which is the share of the kernels that pop during the pouring.</summary>
public sealed class PreheatPhaseRandomPower : PhaseBehavior
{
    public required Vector2 StovePowerRange { get; init; }

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (state != PhaseState.Play)
            return;

        var power = Rng.Float(StovePowerRange.X, StovePowerRange.Y);
        Phase.Stove?.HeatControllers.FirstOrDefault(applier => applier.HeatLevel == HeatLevel.Low)?.Power = power;
    }
}
