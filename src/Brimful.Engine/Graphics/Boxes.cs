namespace Brimful.Engine.Graphics;

/// <summary>Rectangles under a matrix.</summary>
internal static class Boxes
{
    public static Corners CornersOf(Rect rect)
    {
        var corners = default(Corners);
        corners[0] = rect.Min;
        corners[1] = new Vector2(rect.Max.X, rect.Y);
        corners[2] = rect.Max;
        corners[3] = new Vector2(rect.X, rect.Max.Y);
        return corners;
    }

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static Rect Around(Rect rect, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Min + (rect.Size / 2), matrix);
        var size = Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height);
        return new Rect(centre.X - (size.X / 2), centre.Y - (size.Y / 2), size.X, size.Y);
    }

    /// <summary>How long a matrix makes each of the two unit axes.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());

    public static float LargestScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
}
