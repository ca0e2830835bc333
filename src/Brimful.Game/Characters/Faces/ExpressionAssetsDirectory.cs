namespace Brimful.Faces;

/// <summary>The sprite names that one expression may show. A part with an empty list is hidden.</summary>
public sealed record ExpressionAssets(
    int ID,
    IReadOnlyList<WeightedString> Eyebrows,
    IReadOnlyList<WeightedString> Eyes,
    IReadOnlyList<WeightedString> Mouth);

/// <summary>The expressions by id. Of two entries with one id the first counts.</summary>
public sealed class ExpressionAssetsDirectory : Asset
{
    private readonly Dictionary<int, ExpressionAssets> _byID = [];

    public required List<ExpressionAssets> ExpressionsAssets { get; init; }

    public string? GetRandomEyebrows(int id) => Pick(Get(id).Eyebrows);

    public string? GetRandomEyes(int id) => Pick(Get(id).Eyes);

    public string? GetRandomMouth(int id) => Pick(Get(id).Mouth);

    protected override void OnLoad()
    {
        foreach (var expression in ExpressionsAssets)
            _byID.TryAdd(expression.ID, expression);
    }

    private static string? Pick(IReadOnlyList<WeightedString> names) => names.Count == 0 ? null : WeightedRandomizer.PickOne(names).Item;

    private ExpressionAssets Get(int id) =>
        _byID.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"{this} has no expression {id}.");
}
