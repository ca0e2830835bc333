/*
 * Keeps outlines in the node's space and derives two forms from them: placed points for queries
 * and fixtures for the solver. Setting Outlines makes room for the placed points and invalidates
 * the shape. PlaceFigures must then run before GetFigure gives meaningful points, since figures
 * are spans over that shared buffer.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Brimful.Engine.Physics;

/// <summary>A collider with straight sides.</summary>
public abstract class OutlineCollider : Collider
{
    private const float LeastSolidArea = 1e-6f;

    private Vector2[][] _outlines = [];
    private Vector2[][] _placed = [];

    private protected override int FigureCount => _outlines.Length;

    private protected Vector2[][] Outlines
    {
        get => _outlines;
        set
        {
            _outlines = value;
            // The placed arrays mirror the outlines in count and length, so PlaceFigures can
            // overwrite them each time without allocating.
            _placed = Array.ConvertAll(value, outline => new Vector2[outline.Length]);
            InvalidateShape();
        }
    }

    private protected override Figure GetFigure(int index) => new(_placed[index]);

    private protected override Rect PlaceFigures(in Matrix3x2 toWorld)
    {
        // Starting inside out lets the first point set both corners.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < _outlines.Length; i++)
        {
            for (var j = 0; j < _outlines[i].Length; j++)
            {
                var point = _placed[i][j] = Vector2.Transform(_outlines[i][j], toWorld);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return Rect.FromCorners(min, max);
    }

    private protected override void ShapeFixtures(List<Fixture> fixtures, in Matrix3x2 toBody)
    {
        fixtures.Clear();
        foreach (var outline in _outlines)
        {
            var corners = new Vertices(outline.Length);
            foreach (var point in outline)
                corners.Add(Vector2.Transform(point, toBody).ToNative());

            if (corners.Count == 2)
                fixtures.Add(new Fixture(new EdgeShape(corners[0], corners[1])));
            else
                fixtures.AddRange(SplitIntoConvex(corners).Select(piece => new Fixture(new PolygonShape(piece, 1))));
        }
    }

    private static IEnumerable<Vertices> SplitIntoConvex(Vertices corners)
    {
        // An outline this flat gets no fixture at all, so the solver never meets it, though
        // queries still see its figure.
        if (corners.GetArea() < LeastSolidArea)
            return [];

        // Outlines may be wound either way, but the solver's convexity test and partition expect
        // counter-clockwise corners. Only the local copy is turned.
        corners.ForceCounterClockWise();
        if (corners.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && corners.IsConvex())
            return [corners];

        // Cutting can leave slivers, which are filtered out below by the same least area.
        var pieces = Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Bayazit, discardAndFixInvalid: false);
        return pieces.Where(piece => piece.GetArea() >= LeastSolidArea);
    }
}
