namespace Brimful.Phases;

/// <summary>The recipe of one kind of phase.</summary>
public sealed class PhaseDefinition : Asset
{
    public required string ID { get; init; }

    public required Template Phase { get; init; }

    public Template? Stove { get; init; }

    /// <summary>The family of phases that generation spaces and balances.</summary>
    public required string Category { get; init; }

    /// <summary>A phase of the same category must lie more than this many back; 0 for no limit.</summary>
    public int MinSpawnInterval { get; init; }

    public required IReadOnlyList<ValveSet> ValveSets { get; init; }

    /// <summary>The taps ask these in order, so special items go before the plain popcorn, which never declines.</summary>
    public required IReadOnlyList<Template> TapContentSpawnerSequence { get; init; }

    /// <summary>Hazards and other additions.</summary>
    public IReadOnlyList<Template> PhaseContents { get; init; } = [];

    public Vector2 PotWidthRange { get; init; } = new(3, 4);

    public Vector2 PotHeightRange { get; init; } = new(3, 6.5f);

    public float MinBottleneckSize { get; init; } = 1.4f;

    public Vector2 PotAreaRange { get; init; } = new(6, 25);

    public required IReadOnlyList<string> Pots { get; init; }

    /// <summary>What a build takes from the global pools, besides the pot.</summary>
    public IEnumerable<Template> PooledTemplates =>
        new[] { Phase, Stove }.OfType<Template>().Concat(TapContentSpawnerSequence).Concat(PhaseContents);

    /// <summary>Every valve that a phase of this definition may draw.</summary>
    public IEnumerable<Template> ValveTemplates => ValveSets.SelectMany(set => set.WeightedValves).Select(valve => valve.Item);

    /// <summary>The authoring rule that the compiler cannot check: there is always a valve to draw.</summary>
    public bool ValidateValveSets() => ValveSets.Count > 0 && ValveSets.All(set => set.WeightedValves.Count > 0);
}

/// <summary>Valve groups to choose from, with the set's relative chance by difficulty.</summary>
public sealed record ValveSet(AnimationCurveReference DifficultyProbability, IReadOnlyList<WeightedValveGroup> WeightedValves);

public sealed record WeightedValveGroup(Template Item, float Weight = 1) : Weighted<Template>(Item, Weight);

public sealed record WeightedValveSet(ValveSet Item, float Weight = 1) : Weighted<ValveSet>(Item, Weight);
