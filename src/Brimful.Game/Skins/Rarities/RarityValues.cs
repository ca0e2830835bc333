namespace Brimful.Skins;

public sealed record RarityValue(Rarity Rarity, int Value);

/// <summary>A number for each rarity, such as a price.</summary>
public sealed class RarityValues : Asset
{
    public required IReadOnlyList<RarityValue> Values { get; init; }

    public int GetValue(Rarity tier) => RarityRows.First(Values, row => row.Rarity, tier).Value;
}
