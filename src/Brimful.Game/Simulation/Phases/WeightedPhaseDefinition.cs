namespace Brimful.Phases;

/// <summary>A candidate of phase generation, whose weight is scaled step by step.</summary>
public sealed class WeightedPhaseDefinition(PhaseDefinition item, float weight = 1) : IWeight
{
    public PhaseDefinition Item => item;

    public float Weight { get; set; } = weight;

    public float GetWeight() => Weight;

    public WeightedPhaseDefinition Copy() => new(Item, Weight);
}
