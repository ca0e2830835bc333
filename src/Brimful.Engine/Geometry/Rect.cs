/*
 * Stores a box as a corner and a size, and derives edges, corners and centre from them on each
 * use. FromCenter, Union and Transform all end in FromCorners, which puts the corners in order;
 * the constructor and Inflate take sizes as they come.
 */
namespace Brimful.Engine.Geometry;

/// <summary>An axis-aligned box whose <see cref="X"/> and <see cref="Y"/> are its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// Takes opposite corners in either order: (3, 1) and (1, 4) give the corner (1, 1) and the
    /// size (2, 3).
    /// </summary>
    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect FromCenter(Vector2 center, Vector2 size) => FromCorners(center - size / 2, center + size / 2);

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Boxes that only touch intersect.</summary>
    public bool Intersects(Rect other) => Left <= other.Right && Right >= other.Left && Bottom <= other.Top && Top >= other.Bottom;

    /// <summary>
    /// An empty box still counts as a point, so a union with the default value stretches to the
    /// origin.
    /// </summary>
    public Rect Union(Rect other) => FromCorners(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks the box, and one beyond half its size makes the size negative;
    /// such a box contains no point.
    /// </summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The least box around this one's transformed corners.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Each screen axis gathers what both sides contribute to it: a quarter turn makes a 4 by 2
        // box 2 by 4.
        var size = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height));
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }
}
