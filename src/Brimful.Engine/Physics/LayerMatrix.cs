namespace Brimful.Engine.Physics;

/// <summary>Which layers touch which. The table is symmetric and never changes.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly LayerMask[] _rows;

    private LayerMatrix(LayerMask[] rows) => _rows = rows;

    /// <summary>Every layer touches every layer.</summary>
    public static LayerMatrix Open { get; } = new([.. Enumerable.Repeat(LayerMask.All, LayerCount)]);

    public LayerMask this[int layer] => _rows[layer];

    /// <summary>A table in which the layer touches no others than those given.</summary>
    public LayerMatrix Restrict(int layer, LayerMask touches)
    {
        var rows = _rows.Select((row, other) => touches.Contains(other) ? row : row & ~LayerMask.Of(layer)).ToArray();
        rows[layer] &= touches;
        return new LayerMatrix(rows);
    }
}
