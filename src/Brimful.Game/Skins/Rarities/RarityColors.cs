namespace Brimful.Skins;

public sealed record RarityColor(Rarity Tier, Color Color);

/// <summary>The colour that stands for each rarity on prizes and cards.</summary>
public sealed class RarityColors : Asset
{
    public required IReadOnlyList<RarityColor> Colors { get; init; }

    public static bool ValidateTiers(IEnumerable<RarityColor> colors) => RarityRows.HoldEachOnce(colors.Select(row => row.Tier));

    public Color GetColor(Rarity tier) => RarityRows.First(Colors, row => row.Tier, tier).Color;
}
