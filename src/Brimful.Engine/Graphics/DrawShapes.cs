/*
 * Cuts a sprite and its rectangle into matching pieces and hands each pair to the draw list.
 * Source positions are fractions of the sprite measured from its bottom left, while places are in
 * local units that toScreen carries to the screen. The sprite methods pack tint, flash and pixel
 * density into one Ink that all their pieces share. AddLine instead builds a matrix that stretches
 * a unit box along the line. No state is kept between calls.
 */
namespace Brimful.Engine.Graphics;

/// <summary>The ways of laying a sprite over a rectangle that take more than one quad.</summary>
public static class DrawShapes
{
    /// <summary>
    /// Keeps the sprite's borders at <paramref name="unitsPerPixel"/> and stretches the rest. Borders that do not fit shrink.
    /// </summary>
    public static void AddSliced(
        this DrawList list, Sprite sprite, Rect rect, in Matrix3x2 toScreen, Color tint, float flash = 0, float unitsPerPixel = 1)
    {
        var border = sprite.Border;
        var pixels = sprite.PixelSize;
        // Borders of 10 and 10 pixels in a width of 10 get a scale of 0.5, so each takes 5 units
        // and the middle column vanishes. The 0.001 keeps a sprite without borders from dividing
        // by zero.
        var scaleX = MathF.Min(unitsPerPixel, rect.Width / MathF.Max(border.Left + border.Right, 0.001f));
        var scaleY = MathF.Min(unitsPerPixel, rect.Height / MathF.Max(border.Top + border.Bottom, 0.001f));
        // Four cuts on each axis bound three columns and three rows; the source cuts and the place
        // cuts must stay in the same order, as one index reads both.
        ReadOnlySpan<float> us = [0, border.Left / pixels.X, 1 - (border.Right / pixels.X), 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / pixels.Y, 1 - (border.Top / pixels.Y), 1];
        ReadOnlySpan<float> xs = [rect.X, rect.X + (border.Left * scaleX), rect.Max.X - (border.Right * scaleX), rect.Max.X];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + (border.Bottom * scaleY), rect.Max.Y - (border.Top * scaleY), rect.Max.Y];
        var ink = new Ink(tint, flash, unitsPerPixel * Boxes.LargestScaleOf(toScreen));

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Middle cells collapse when the borders fill the rectangle, and border cells when
                // a border is zero.
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                    list.AddPart(sprite, Cell(us, vs, column, row), Cell(xs, ys, column, row), toScreen, ink);
            }
        }
    }

    /// <summary>Repeats the sprite from the rectangle's bottom left corner; the offset, in tiles, scrolls the pattern.</summary>
    public static void AddTiled(
        this DrawList list, Sprite sprite, Rect rect, Vector2 tile, Vector2 offset, in Matrix3x2 toScreen, Color tint, float flash = 0)
    {
        if (tile.X <= 0 || tile.Y <= 0)
            return;

        var ink = new Ink(tint, flash, DrawList.DensityOf(sprite, tile, toScreen));
        // Only the fraction of the offset matters, as the pattern repeats: -0.25 starts at 0.75.
        var start = offset - new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y));
        // In tiles: a width of 25 with tiles of 10 and a start of 0.25 ends at 2.75, so three
        // columns are drawn, 7.5, 10 and 7.5 wide.
        var end = start + (rect.Size / tile);
        for (var row = 0; row < end.Y; row++)
        {
            for (var column = 0; column < end.X; column++)
            {
                var cell = new Vector2(column, row);
                var from = Vector2.Max(cell, start);
                var to = Vector2.Min(cell + Vector2.One, end);
                var place = Rect.FromCorners(rect.Min + ((from - start) * tile), rect.Min + ((to - start) * tile));
                list.AddPart(sprite, Rect.FromCorners(from - cell, to - cell), place, toScreen, ink);
            }
        }
    }

    /// <summary>Shows only a part of the sprite, in place; the part is in fractions of the rectangle.</summary>
    public static void AddFilled(
        this DrawList list, Sprite sprite, Rect rect, Rect part, in Matrix3x2 toScreen, Color tint, float flash = 0)
    {
        // The same fractions cut the sprite and the rectangle, so the picture is cropped and not
        // squeezed.
        var place = Rect.FromCorners(rect.Min + (part.Min * rect.Size), rect.Min + (part.Max * rect.Size));
        list.AddPart(sprite, part, place, toScreen, new Ink(tint, flash, DrawList.DensityOf(sprite, rect.Size, toScreen)));
    }

    /// <summary>Shows a pie slice of the sprite from twelve o'clock: a fraction of the turn, clockwise when positive.</summary>
    public static void AddRadial(
        this DrawList list, Sprite sprite, Rect rect, float turn, in Matrix3x2 toScreen, Color tint, float flash = 0)
    {
        var ink = new Ink(tint, flash, DrawList.DensityOf(sprite, rect.Size, toScreen));
        // More than a full turn counts as one, and zero draws nothing.
        var eighths = MathF.Min(MathF.Abs(turn), 1) * 8;
        var side = turn < 0 ? -1 : 1;
        for (var i = 0; i < eighths; i += 2)
        {
            var source = default(Corners);
            var local = default(Corners);
            for (var corner = 0; corner < 4; corner++)
            {
                // Each quad spans a quarter turn: the centre, then three edge points an eighth
                // apart, held at the end of the slice. A turn of 0.3 is 2.4 eighths, giving edge
                // points 0, 1, 2 and then 2, 2.4, 2.4.
                source[corner] = corner == 0 ? new Vector2(0.5f) : OnEdge(side * MathF.Min(i + corner - 1, eighths));
                local[corner] = rect.Min + (source[corner] * rect.Size);
            }

            list.AddQuad(sprite, source, local, toScreen, ink);
        }
    }

    /// <summary>A plain line between two screen points.</summary>
    public static void AddLine(this DrawList list, Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        // A line without length has no direction, and normalising it would give NaN.
        if (along != Vector2.Zero)
        {
            var across = Vector2.Normalize(new Vector2(-along.Y, along.X)) * width;
            var toScreen = new Matrix3x2(along.X, along.Y, across.X, across.Y, from.X, from.Y);
            // The box reaches half a unit to either side of the axis, which centres the width on
            // the line.
            list.AddSprite(Sprite.White, new Rect(0, -0.5f, 1, 1), toScreen, color);
        }
    }

    /// <summary>
    /// Sine gives x and cosine y, so zero points up and positive angles run clockwise. Dividing by
    /// twice the larger of the two pushes the point out to the square's edge: 1 gives the corner
    /// (1, 1), and 2 gives (1, 0.5).
    /// </summary>
    private static Vector2 OnEdge(float eighths)
    {
        var (x, y) = MathF.SinCos(eighths * MathF.PI / 4);
        return new Vector2(0.5f) + (new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        Rect.FromCorners(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
}
