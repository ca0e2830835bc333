namespace Brimful.Content.Pots;

/// <summary>Geometry of open lines and closed outlines. A wall has the pot's inside on its left.</summary>
internal static class Polyline
{
    private const float LeastSide = 0.004f;

    /// <summary>Follows the corners, rounding each with an arc that turns by about one step from point to point.</summary>
    public static Vector2[] Trace(Corner[] corners, float stepDegrees)
    {
        var points = new List<Vector2> { corners[0].Point };
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i].Point;
            var (from, to) = (CutTowards(corners[i], corners[i - 1]), CutTowards(corners[i], corners[i + 1]));
            var turn = MathF.Abs(Maths.DeltaAngle((corner - from).Angle(), (to - corner).Angle()));
            var steps = Math.Max(Maths.CeilToInt(turn / stepDegrees), 1);

            // This weight makes the conic a circle's arc when both cuts are equally long.
            var weight = MathF.Cos(turn / 2 * Maths.ToRadians);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                var (a, b, c) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
                points.Add((from * a + corner * b + to * c) / (a + b + c));
            }
        }

        return Tidy([.. points, corners[^1].Point]);
    }

    /// <summary>Drops points that all but repeat the one before.</summary>
    public static Vector2[] Tidy(Vector2[] line) =>
        [.. line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > LeastSide)];

    /// <summary>The same wall on the other side of the axis, still with the inside on its left.</summary>
    public static Vector2[] Mirror(Vector2[] line) => [.. line.Select(point => point with { X = -point.X }).Reverse()];

    public static Vector2[] Raise(Vector2[] line, float height) => [.. line.Select(point => point with { Y = point.Y + height })];

    /// <summary>Splits a line that never turns downward at a height.</summary>
    public static (Vector2[] Below, Vector2[] Above) Split(Vector2[] line, float y)
    {
        var cut = new Vector2(XAt(line, y), y);
        return ([.. line.Where(point => point.Y < y - LeastSide), cut], [cut, .. line.Where(point => point.Y > y + LeastSide)]);
    }

    /// <summary>Where a line first crosses a height; beyond its reach, the x of its nearer end.</summary>
    public static float XAt(Vector2[] line, float y)
    {
        for (var i = 1; i < line.Length; i++)
        {
            var (a, b) = (line[i - 1], line[i]);
            if (a.Y <= y != b.Y <= y)
                return Maths.Lerp(a.X, b.X, (y - a.Y) / (b.Y - a.Y));
        }

        return MathF.Abs(line[0].Y - y) < MathF.Abs(line[^1].Y - y) ? line[0].X : line[^1].X;
    }

    /// <summary>The parallel line that far outside. Its ends stay at their heights.</summary>
    public static Vector2[] Offset(Vector2[] line, float distance) => [.. line.Select((point, i) =>
    {
        var before = i > 0 ? Outward(line[i - 1], point) : Vector2.Zero;
        var after = i < line.Length - 1 ? Outward(point, line[i + 1]) : Vector2.Zero;
        var isEnd = i == 0 || i == line.Length - 1;
        var direction = isEnd ? new Vector2(MathF.Sign((before + after).X), 0) : Vector2.Normalize(before + after);
        return point + direction * distance / MathF.Max(Vector2.Dot(direction, i > 0 ? before : after), 0.7f);
    })];

    public static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    public static IEnumerable<(Vector2 From, Vector2 To)> Sides(Vector2[] line) => line.Zip(line.Skip(1));

    public static float Area(Vector2[] outline) =>
        Sides([.. outline, outline[0]]).Sum(side => side.From.X * side.To.Y - side.From.Y * side.To.X) / 2;

    private static Vector2 CutTowards(Corner corner, Corner neighbour)
    {
        // Two roundings that would overlap share their side in proportion.
        var length = Vector2.Distance(corner.Point, neighbour.Point) * 100;
        return Vector2.Lerp(corner.Point, neighbour.Point, corner.Round / MathF.Max(length, corner.Round + neighbour.Round));
    }
}
