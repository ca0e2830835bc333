/*
 * Answers the geometric questions of queries straight from a span of points: what lies inside,
 * what two shapes share and where a ray first meets a side. Overlaps and Cast both ask Contains
 * first, because comparing sides alone would miss a shape or a ray's start that lies wholly
 * inside. After that they walk the sides, except that a ray against a circle is solved directly.
 * The struct only borrows its points, so the buffer behind them must stay unchanged during use and
 * hold at least one point.
 */
namespace Brimful.Engine.Physics;

/// <summary>
/// A shape in the world as queries see it: one point with a radius is a circle, two points are an edge,
/// and more are a filled outline, convex or not.
/// </summary>
internal readonly ref struct Figure(ReadOnlySpan<Vector2> points, float radius = 0)
{
    private readonly ReadOnlySpan<Vector2> _points = points;
    private readonly float _radius = radius;

    /// <summary>
    /// A circle counts as one side from its centre to itself, so Overlaps needs no case of its own
    /// for it. Two points give one side, not the same one there and back.
    /// </summary>
    private int SideCount => _points.Length < 3 ? 1 : _points.Length;

    public bool Contains(Vector2 point)
    {
        if (_points.Length == 1)
            return Vector2.DistanceSquared(point, _points[0]) <= _radius * _radius;
        if (_points.Length == 2)
            return false;

        var isInside = false;
        for (var i = 0; i < _points.Length; i++)
        {
            var (a, b) = Side(i);
            // Flips for each side crossed on the way towards +X, so an odd count means inside.
            // Comparing Y this way counts a shared corner once and skips level sides, which would
            // divide by zero. In a square from (0,0) to (2,2), the point (1,1) crosses only the
            // side at X = 2.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                isInside = !isInside;
        }

        return isInside;
    }

    public bool Overlaps(Figure other)
    {
        if (Contains(other._points[0]) || other.Contains(_points[0]))
            return true;

        // Radii are added before squaring, to match the squared gaps. Between two outlines this is
        // 0, so they must touch or cross.
        var reach = (_radius + other._radius) * (_radius + other._radius);
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i);
            for (var j = 0; j < other.SideCount; j++)
            {
                var (c, d) = other.Side(j);
                if (GapSquared(a, b, c, d) <= reach)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The distance along a unit direction at which a ray meets the figure; infinite when it misses.</summary>
    public float Cast(Vector2 origin, Vector2 direction, out Vector2 normal)
    {
        normal = -direction;
        if (Contains(origin))
            return 0;
        if (_points.Length == 1)
            return CastAtCircle(origin, direction, ref normal);

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < SideCount; i++)
        {
            var (a, b) = Side(i);

            // Judging each corner by its side of the ray leaves no crack between two sides.
            var (offsetA, offsetB) = (Cross(direction, a - origin), Cross(direction, b - origin));
            // Corners on the same side of the ray mean a miss. Equal offsets that get this far are
            // both 0: the side runs along the ray, and the division below would fail.
            if (offsetA * offsetB > 0 || offsetA == offsetB)
                continue;

            // Offsets of 1 and -3 put the crossing a quarter of the way from a to b. The dot
            // product is a distance only because the direction has unit length.
            var distance = Vector2.Dot(Vector2.Lerp(a, b, offsetA / (offsetA - offsetB)) - origin, direction);
            if (distance < 0 || distance >= nearest)
                continue;

            nearest = distance;
            var across = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));
            // Outlines may be wound either way, so the normal is turned to face the ray.
            normal = Vector2.Dot(across, direction) > 0 ? -across : across;
        }

        return nearest;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private (Vector2 From, Vector2 To) Side(int index) => (_points[index], _points[(index + 1) % _points.Length]);

    private float CastAtCircle(Vector2 origin, Vector2 direction, ref Vector2 normal)
    {
        var toCenter = _points[0] - origin;
        var (along, aside) = (Vector2.Dot(toCenter, direction), Cross(direction, toCenter));
        // Cast has already ruled out a start inside, so a centre behind the origin means the ray
        // is leaving.
        if (along < 0 || MathF.Abs(aside) > _radius)
            return float.PositiveInfinity;

        // Steps back from the point nearest the centre by half the chord: with radius 5, aside 3
        // and along 10, the hit is at 10 - 4 = 6.
        var distance = along - MathF.Sqrt(_radius * _radius - aside * aside);
        normal = (direction * distance - toCenter).Normalized();
        return distance;
    }

    private static float GapSquared(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Only a true crossing is caught here. Otherwise the smallest gap involves an end of one
        // of the sides, so the four distances below suffice, touching ends included.
        if (Cross(b - a, c - a) * Cross(b - a, d - a) < 0 && Cross(d - c, a - c) * Cross(d - c, b - c) < 0)
            return 0;
        return MathF.Min(MathF.Min(GapSquared(a, c, d), GapSquared(b, c, d)), MathF.Min(GapSquared(c, a, b), GapSquared(d, a, b)));
    }

    private static float GapSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var side = to - from;
        // A circle's side has no length and would divide by zero; share 0 measures to its centre.
        var share = side == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(point - from, side) / side.LengthSquared());
        return Vector2.DistanceSquared(point, from + side * share);
    }
}
