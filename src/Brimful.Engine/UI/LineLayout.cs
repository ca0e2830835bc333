/*
 * Measures its items along Axis, fits the box to them if asked, then moves a cursor from item to
 * item. Across the axis, items are aligned one by one.
 */
namespace Brimful.Engine.UI;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : LayoutGroup
{
    public Axis Axis { get; init; }

    protected internal override void LayOut()
    {
        var length = ContentLength();
        if (FitsContent)
            Box.SetLength(Axis, length + 2 * Padding[(int)Axis]);

        var inner = Inner;
        var isRow = Axis == Axis.Horizontal;
        // With y up, a column starts below the top by its share of the spare room: 100 to spare at
        // Alignment.Y 0.75 leaves 25 above.
        var cursor = isRow ? inner.Left + (inner.Width - length) * Alignment.X : inner.Top - (inner.Height - length) * (1 - Alignment.Y);
        foreach (var child in Node.Children)
        {
            if (Item(child) is not { } item)
                continue;

            var size = item.Rect.Size;
            var aligned = inner.Min + (inner.Size - size) * Alignment;
            Put(item, isRow ? cursor : aligned.X, isRow ? aligned.Y + size.Y : cursor);
            cursor += isRow ? size.X + Spacing : -size.Y - Spacing;
        }
    }

    private float ContentLength()
    {
        // Starts one gap short, as every item adds one: three items of 10 with Spacing 5 give -5 +
        // 45 = 40.
        var length = -Spacing;
        var isEmpty = true;
        foreach (var child in Node.Children)
        {
            if (Item(child) is not { } item)
                continue;
            length += item.Rect.Size[(int)Axis] + Spacing;
            isEmpty = false;
        }

        return isEmpty ? 0 : length;
    }
}
