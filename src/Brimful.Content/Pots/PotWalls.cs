namespace Brimful.Content.Pots;

/// <summary>Turns the walls of an outline into convex solids.</summary>
internal static class PotWalls
{
    private static readonly float[] Depths = [0.9f, 0.7f, 0.5f, 0.35f, 0.2f];
    private static readonly float[] Laps = [0.45f, 0.3f, 0.15f];

    // A flake pressed deeper than half the lap sticks between two slabs, and the seams of a narrow stem take the most pressure.
    private static readonly float[] UprightLaps = [1.5f, 1.2f, 0.9f, 0.7f, .. Laps];

    // How far the back of a slab's end reaches beyond its face, for each unit of the slab's depth.
    private static readonly float[] Leans = [1, 0.5f, 0.25f];

    /// <summary>The walls as thick as they are drawn.</summary>
    public static Vector2[][] Body(OutlineSection section) =>
    [
        .. from wall in section.Walls
           let outer = Polyline.Offset(wall, PotOutline.WallThickness)
           from i in Enumerable.Range(0, wall.Length - 1)
           select Block(wall[i], outer[i], outer[i + 1], wall[i + 1]),
    ];

    /// <summary>
    /// A deep slab behind each side. Slabs lap over their neighbours wherever that stays out of the pot, so that the shortest
    /// way out of one always leads back inside.
    /// </summary>
    public static Vector2[][] Reinforcement(PotOutline outline, OutlineSection section) =>
        [.. section.Walls.SelectMany(Polyline.Sides).Select(side => Slab(outline, side.From, side.To, mayLap: section != outline.Middle))];

    // In a tight inward bend the outer line runs backwards.
    private static Vector2[] Block(Vector2 innerFrom, Vector2 outerFrom, Vector2 outerTo, Vector2 innerTo) =>
        Vector2.Dot(outerTo - outerFrom, Vector2.Normalize(innerTo - innerFrom)) > 0.01f
            ? [innerFrom, outerFrom, outerTo, innerTo]
            : [innerFrom, (outerFrom + outerTo) / 2, innerTo];

    private static Vector2[] Slab(PotOutline outline, Vector2 from, Vector2 to, bool mayLap)
    {
        var (along, outward) = (Vector2.Normalize(to - from), Polyline.Outward(from, to));
        var depth = Depths.FirstOrDefault(depth => IsOutside(from, to, outward * depth), Depths[^1]);
        var back = outward * depth;
        if (!mayLap)
            return [from, from + back, to + back, to];

        var laps = MathF.Abs(along.X) < 0.01f ? UprightLaps : Laps;
        var lapFrom = laps.FirstOrDefault(lap => IsOutside(from - along * lap, from, back));
        var lapTo = laps.FirstOrDefault(lap => IsOutside(to, to + along * lap, back));
        var (leanFrom, leanTo) = (Lean(from, lapFrom, -along), Lean(to, lapTo, along));
        (from, to) = (from - along * lapFrom, to + along * lapTo);
        return [from, from + back + leanFrom, to + back + leanTo, to];

        bool IsOutside(Vector2 a, Vector2 b, Vector2 depth) =>
            !Enumerable.Range(0, 24).Any(i => IsInTheWay(Vector2.Lerp(a, b, i % 4 / 3f) + depth * (i / 4 / 5f)));

        // A square end pushes a flake straight along the wall into the next slab, whose own square end may push it straight back.
        // So an end that cannot lap leans back over its neighbour instead, and pushes the flake into the pot as well. The middle's
        // slabs stretch with it and never lap, so the ends that meet them lean as far as they can; other ends lean no further than
        // their side is long, or a short side in a tight bend would reach behind the walls beyond it.
        Vector2 Lean(Vector2 end, float lap, Vector2 onward)
        {
            var reach = IsOnASeam(end) ? depth : lap == 0 ? Vector2.Distance(from, to) : 0;
            var face = end + onward * lap;
            return onward * depth * Leans.FirstOrDefault(lean => depth * lean <= reach &&
                !Enumerable.Range(0, 24).Any(i => IsInTheWay(face + (back + onward * depth * lean * (i % 4 / 3f)) * (i / 4 / 5f))));
        }

        bool IsOnASeam(Vector2 point) => MathF.Abs(point.Y - outline.Middle.Bottom) < 0.001f || MathF.Abs(point.Y - outline.Middle.Top) < 0.001f;

        // The air over a mouth must stay as free as the inside.
        bool IsInTheWay(Vector2 point) => outline.Encloses(point with { Y = MathF.Min(point.Y, outline.Height - 0.001f) });
    }
}
