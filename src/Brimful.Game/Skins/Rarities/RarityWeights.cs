namespace Brimful.Skins;

/// <summary>A rarity as a candidate of a weighted pick.</summary>
public record RarityWeight(Rarity Rarity, float Weight) : IWeight
{
    public float GetWeight() => Weight;
}

/// <summary>A pick weight for each rarity.</summary>
public sealed class RarityWeights : Asset
{
    public required IReadOnlyList<RarityWeight> Weights { get; init; }

    public static bool ValidateTiers(IEnumerable<RarityWeight> tierWeights) =>
        RarityRows.HoldEachOnce(tierWeights.Select(row => row.Rarity));

    public float GetWeight(Rarity rarity) => RarityRows.First(Weights, row => row.Rarity, rarity).Weight;
}
