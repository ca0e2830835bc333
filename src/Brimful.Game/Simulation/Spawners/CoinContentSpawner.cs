using Brimful.Phases;

namespace Brimful.Spawners;

/// <summary>A part of the scene that leaves coins in some of the new pots.</summary>
public sealed class CoinContentSpawner : Component
{
    private int _sortingOrderStart;

    public required PhaseRegistry PhaseRegistry { get; init; }

    public required PhaseBuilderHistoryRegistry PhaseBuilderHistoryRegistry { get; init; }

    public required Template Content { get; init; }

    public float DropProbability { get; init; }

    /// <summary>The number of coins over a uniform value.</summary>
    public required Curve RandomDropCount { get; init; }

    /// <summary>The ids of the phase definitions that can get coins.</summary>
    public required IReadOnlyList<string> ApplicablePhaseIDs { get; init; }

    protected override void OnCreate()
    {
        _sortingOrderStart = Content.Prototype.GetInChildren<SpriteRenderer>().Order;
        PhaseRegistry.PhaseAdded += OnPhaseAdded;
    }

    protected override void OnDisposed() => PhaseRegistry.PhaseAdded -= OnPhaseAdded;

    private void OnPhaseAdded(object sender, Phase phase)
    {
        if (!PhaseBuilderHistoryRegistry.BuildHistory.TryGetValue(PhaseRegistry.GetPhaseIndex(phase), out var builder)
            || !ApplicablePhaseIDs.Contains(builder.PhaseDefinition.ID)
            || Rng.Value > DropProbability)
        {
            return;
        }

        // Each has an order of its own, so that coins that overlap never swap places.
        var count = Maths.RoundToInt(RandomDropCount.Evaluate(Rng.Value));
        for (var i = 0; i < count; i++)
            PotDrop.Spawn(phase, Content, randomizeRotation: true).GetInChildren<SpriteRenderer>().Order = _sortingOrderStart + i;
    }
}
