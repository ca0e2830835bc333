/*
 * Works out one circle in two spaces: PlaceFigures in the world, for bounds and queries, and
 * ShapeFixtures in the space of the solver's body. Both scale the radius through RadiusUnder.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Brimful.Engine.Physics;

/// <summary>A circle. Under an uneven scale it stays round and takes the greater factor.</summary>
public sealed class CircleCollider : Collider
{
    private const float LeastSolidRadius = 0.001f;

    private Vector2 _worldCenter;
    private float _worldRadius;

    public float Radius
    {
        get;
        set
        {
            field = value;
            InvalidateShape();
        }
    } = 0.5f;

    public Vector2 Offset { get; init; }

    private protected override int FigureCount => 1;

    private protected override Figure GetFigure(int index) => new(new ReadOnlySpan<Vector2>(in _worldCenter), _worldRadius);

    private protected override Rect PlaceFigures(in Matrix3x2 toWorld)
    {
        (_worldCenter, _worldRadius) = (Vector2.Transform(Offset, toWorld), RadiusUnder(toWorld));
        return new Rect(_worldCenter.X, _worldCenter.Y, 0, 0).Inflate(_worldRadius);
    }

    private protected override void ShapeFixtures(List<Fixture> fixtures, in Matrix3x2 toBody)
    {
        // The fixture is made once and reshaped afterwards; the radius given here is overwritten
        // below.
        if (fixtures.Count == 0)
            fixtures.Add(new Fixture(new CircleShape(1, 1)));

        var circle = (CircleShape)fixtures[0].Shape;
        // The floor keeps a zero radius or scale from giving the solver an empty circle.
        circle.Radius = MathF.Max(RadiusUnder(toBody), LeastSolidRadius);
        circle.Position = Vector2.Transform(Offset, toBody).ToNative();
    }

    /// <summary>
    /// The rows X and Y are the scaled axes: radius 0.5 under scale (2, 3) gives 0.5 * sqrt(9) =
    /// 1.5.
    /// </summary>
    private float RadiusUnder(in Matrix3x2 matrix) => Radius * MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
}
