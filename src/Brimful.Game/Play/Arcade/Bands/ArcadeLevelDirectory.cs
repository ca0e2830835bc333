namespace Brimful.ArcadePhases;

/// <summary>The bands of the arcade: those that open every run in their order, and those that follow at random.</summary>
public sealed class ArcadeLevelDirectory : Asset
{
    public required IReadOnlyList<ArcadeLevelDefinition> SequentialLevelDefinitions { get; init; }

    public required IReadOnlyList<ArcadeLevelDefinition> RandomLevelDefinitions { get; init; }

    public IEnumerable<ArcadeLevelDefinition> All => SequentialLevelDefinitions.Concat(RandomLevelDefinitions);

    public bool ValidateSequential() => SequentialLevelDefinitions.Count > 0;

    /// <summary>No band follows itself, so one would not do.</summary>
    public bool ValidateRandom() => RandomLevelDefinitions.Count > 1;
}
