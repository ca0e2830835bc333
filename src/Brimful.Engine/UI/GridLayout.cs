/*
 * Counts its items, fits the box's height to the rows if asked, then fills the cells from the top
 * left. Children that Item turns away take no cell.
 */
namespace Brimful.Engine.UI;

/// <summary>Equal cells in reading order, with each child in the middle of its own.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    protected internal override void LayOut()
    {
        var count = 0;
        foreach (var child in Node.Children)
            count += Item(child) is null ? 0 : 1;

        var pitch = CellSize + new Vector2(Spacing);
        // Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        var size = Vector2.Max(cells * pitch - new Vector2(Spacing), Vector2.Zero);
        if (FitsContent)
            Box.SetLength(Axis.Vertical, size.Y + 2 * Padding.Y);

        // Inner is read only after the box has its new height. With y up, adding the height turns
        // the bottom left corner into the top left.
        var corner = Inner.Min + (Inner.Size - size) * Alignment + size * Vector2.UnitY;
        var index = 0;
        foreach (var child in Node.Children)
        {
            if (Item(child) is not { } item)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            var margin = (CellSize - item.Rect.Size) / 2;
            Put(item, corner.X + column * pitch.X + margin.X, corner.Y - row * pitch.Y - margin.Y);
        }
    }
}
