using System.Collections.Concurrent;
using Brimful.Content.Pots;
using Brimful.Pots;

namespace Brimful.Content.Webs;

/// <summary>A thread of a web: a bent line from one point to another.</summary>
public readonly record struct Strand(Vector2 From, Vector2 Bend, Vector2 To)
{
    public Vector2 At(float t) => (1 - t) * (1 - t) * From + 2 * t * (1 - t) * Bend + t * t * To;
}

/// <summary>
/// A web spun inside a pot as it stands, in units from the pot's base: a thread across each mouth from lip to lip, spokes from
/// the hub to the lips and out to the walls all round, and rings that follow the walls' shape.
/// </summary>
public sealed class WebPattern
{
    // Fine enough that a thread's end and the drawn wall part by less than a pixel.
    private const float CurveStepDegrees = 10;
    private const int Spokes = 16;
    private const float LeastSpokeGap = 9;
    private const float WidestRingGap = 75;
    private const float WidestEndGap = 0.8f;
    private const float HubClearance = 0.3f;
    private const float SpiralSag = 0.1f;
    private const float RimSag = 0.05f;

    private static readonly float[] Rings = [0.13f, 0.23f, 0.34f, 0.46f, 0.59f, 0.72f, 0.85f];
    private static readonly ConcurrentDictionary<string, PotOutline> Outlines = new();

    // The outline's sides run from each point of _inside to the same entry of _ends.
    private readonly Vector2[] _inside, _ends;
    private readonly bool[] _isMouth;

    private WebPattern(PotOutline outline, float scale, float middleHeight)
    {
        Vector2 Place(Vector2 point)
        {
            var (low, high) = (outline.Middle.Bottom, outline.Middle.Top);
            var y = point.Y <= low ? point.Y * scale
                : point.Y >= high ? low * scale + middleHeight + (point.Y - high) * scale
                : low * scale + (point.Y - low) / (high - low) * middleHeight;
            return new Vector2(point.X * scale, y);
        }

        Vector2[] wall = [.. outline.Wall.Select(Place)], bridge = [.. outline.Bridge.Select(Place)];
        _inside = [.. wall, .. bridge];
        _ends = [.. _inside[1..], _inside[0]];

        // The outline closes across each mouth: after the last point of the wall, and after the last of the bridge.
        _isMouth = new bool[_inside.Length];
        _isMouth[wall.Length - 1] = _isMouth[^1] = true;
        Lips = bridge is [] ? [wall[0], wall[^1]] : [wall[0], bridge[^1], bridge[0], wall[^1]];
        Height = wall[0].Y;
        Hub = FindHub();
        Strands = Spin();
    }

    /// <summary>The two ends of each mouth, from left to right.</summary>
    public Vector2[] Lips { get; }

    public Vector2 Hub { get; }

    public Strand[] Strands { get; }

    /// <summary>From the base to the rim.</summary>
    public float Height { get; }

    /// <summary>The left, bottom, right and top of the pot's inside.</summary>
    public Rect Extent => Rect.FromCorners(
        new Vector2(_inside.Min(point => point.X), _inside.Min(point => point.Y)),
        new Vector2(_inside.Max(point => point.X), _inside.Max(point => point.Y)));

    /// <summary>The web for a pot as it is sized now.</summary>
    public static WebPattern Of(Pot pot) => Of(pot.ID, pot.Node.LocalScale.X, pot.MiddleSection.SpriteView.Bounds.Height);

    /// <param name="middleHeight">The height of the stretched middle section.</param>
    public static WebPattern Of(string potId, float scale, float middleHeight) =>
        new(Outlines.GetOrAdd(potId, id => new PotOutline(PotDesigns.All.First(design => design.ID == id), CurveStepDegrees)), scale, middleHeight);

    /// <summary>
    /// Where the lips can be seen from and the spokes reach the farthest, clear of the walls and a little above the middle, where
    /// the web reads as spanning the whole pot.
    /// </summary>
    private Vector2 FindHub()
    {
        const float step = 0.15f;
        var extent = Extent;
        var best = (Score: float.MinValue, Point: extent.Center);
        for (var y = extent.Bottom + Height * 0.2f; y < Height * 0.85f; y += step)
        {
            for (var x = extent.Left + step; x < extent.Right; x += step)
            {
                var point = new Vector2(x, y);
                if (!Contains(point) || Clearance(point) is var clearance && clearance < HubClearance)
                    continue;

                var (seen, reach) = (Lips.Count(lip => Sees(point, lip)), Reach(point, extent));
                var (height, offCenter) = (MathF.Abs(y / Height - 0.58f), MathF.Abs(x - Opening(y)));
                var score = 0.8f * seen + 1.5f * reach + MathF.Min(clearance, 1.6f) - 1.5f * height - 0.2f * offCenter;
                if (score > best.Score)
                    best = (score, point);
            }
        }

        return best.Point;
    }

    /// <summary>How much of the inside's width and height the spokes from there would span, from 0 to 2.</summary>
    private float Reach(Vector2 hub, Rect extent)
    {
        var reached = Rect.FromCorners(hub, hub);
        for (var i = 0; i < Spokes / 2; i++)
        {
            var end = Cast(hub, Maths.Direction(i * 720f / Spokes));
            reached = reached.Union(Rect.FromCorners(end, end));
        }

        return reached.Width / extent.Width + reached.Height / extent.Height;
    }

    private Strand[] Spin()
    {
        var ends = Lips.Where(lip => Sees(Hub, lip)).Select(lip => (Angle: (lip - Hub).Angle(), End: lip)).ToList();
        for (var i = 0; i < Spokes; i++)
        {
            var angle = (i + 0.5f) * 360f / Spokes - 180;
            if (ends.All(end => MathF.Abs(Maths.DeltaAngle(end.Angle, angle)) > LeastSpokeGap))
                ends.Add((angle, Cast(Maths.Direction(angle))));
        }

        ends.Sort((a, b) => a.Angle.CompareTo(b.Angle));

        // A toe or a foot off to one side lies between two spokes that end far apart: give it spokes of its own.
        for (var pass = 0; pass < 3; pass++)
        {
            for (var i = ends.Count - 1; i >= 0; i--)
            {
                var (from, to) = (ends[i], ends[(i + 1) % ends.Count]);
                var gap = Maths.Wrap(to.Angle - from.Angle, 360);
                if (gap > 2 * LeastSpokeGap / 3 && Vector2.Distance(from.End, to.End) > WidestEndGap)
                    ends.Insert(i + 1, (from.Angle + gap / 2, Cast(Maths.Direction(from.Angle + gap / 2))));
            }
        }

        ends = [.. ends.Select(end => end with { Angle = Maths.Wrap(end.Angle + 180, 360) - 180 }).OrderBy(end => end.Angle)];
        var strands = new List<Strand>();
        for (var lip = 0; lip < Lips.Length; lip += 2)
        {
            var (left, right) = (Lips[lip], Lips[lip + 1]);
            strands.Add(new Strand(left, (left + right) / 2 - new Vector2(0, RimSag), right));
        }

        strands.AddRange(ends.Select(end => new Strand(Hub, (Hub + end.End) / 2, end.End)));
        foreach (var (ring, share) in Rings.Index())
        {
            for (var i = 0; i < ends.Count; i++)
            {
                var (from, to) = (ends[i], ends[(i + 1) % ends.Count]);
                if (Maths.DeltaAngle(from.Angle, to.Angle) is var gap && (gap < 0 || gap > WidestRingGap))
                    continue;

                // A little unevenness, the same every time, so that it looks spun rather than drawn.
                Vector2 On(int spoke, Vector2 end) => Vector2.Lerp(Hub, end, share * (1 + 0.05f * MathF.Sin(spoke * 2.3f + ring * 1.7f)));
                var (a, b) = (On(i, from.End), On((i + 1) % ends.Count, to.End));
                var ringStrand = new Strand(a, Vector2.Lerp((a + b) / 2, Hub, SpiralSag), b);

                // Where the walls bend inward between two spokes, the ring would cut across them.
                if (Enumerable.Range(0, 8).All(step => Sees(ringStrand.At(step / 8f), ringStrand.At((step + 1) / 8f))))
                    strands.Add(ringStrand);
            }
        }

        return [.. strands];
    }

    private float Opening(float y)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < _inside.Length; i++)
        {
            var (a, b) = (_inside[i], _ends[i]);
            if (a.Y <= y == b.Y <= y)
                continue;
            var x = Maths.LerpUnclamped(a.X, b.X, (y - a.Y) / (b.Y - a.Y));
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }

        return left <= right ? (left + right) / 2 : 0;
    }

    /// <summary>Where a ray first meets the walls or the line across a mouth.</summary>
    private Vector2 Cast(Vector2 direction) => Cast(Hub, direction);

    private Vector2 Cast(Vector2 from, Vector2 direction)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < _inside.Length; i++)
        {
            var (a, side) = (_inside[i], _ends[i] - _inside[i]);
            var across = Cross(direction, side);
            if (MathF.Abs(across) < 1e-6f)
                continue;
            var (t, s) = (Cross(a - from, side) / across, Cross(a - from, direction) / across);
            if (t > 1e-4f && s >= 0 && s <= 1)
                nearest = MathF.Min(nearest, t);
        }

        return from + direction * (nearest == float.MaxValue ? 0 : nearest);
    }

    /// <summary>Whether the straight thread between the two meets no wall on its way; the lines across the mouths do not count.</summary>
    private bool Sees(Vector2 from, Vector2 to)
    {
        var (near, far) = (Vector2.Lerp(from, to, 0.001f), Vector2.Lerp(from, to, 0.98f));
        for (var i = 0; i < _inside.Length; i++)
        {
            if (!_isMouth[i] && Crosses(near, far, _inside[i], _ends[i]))
                return false;
        }

        return true;
    }

    private bool Contains(Vector2 point)
    {
        var isInside = false;
        for (var i = 0; i < _inside.Length; i++)
        {
            var (a, b) = (_inside[i], _ends[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < Maths.LerpUnclamped(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        }

        return isInside;
    }

    private float Clearance(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < _inside.Length; i++)
        {
            var (from, along) = (_inside[i], _ends[i] - _inside[i]);
            var t = Maths.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-8f));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, from + along * t));
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Crosses(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ab, cd) = (b - a, d - c);
        return Cross(ab, c - a) * Cross(ab, d - a) < 0 && Cross(cd, a - c) * Cross(cd, b - c) < 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
