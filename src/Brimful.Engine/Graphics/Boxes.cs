using System.Runtime.CompilerServices;

namespace Brimful.Engine.Graphics;

/// <summary>Rectangles under a matrix.</summary>
internal static class Boxes
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Corners CornersOf(Rect rect)
    {
        var corners = default(Corners);
        corners[0] = rect.Min;
        corners[1] = new Vector2(rect.Max.X, rect.Y);
        corners[2] = rect.Max;
        corners[3] = new Vector2(rect.X, rect.Max.Y);
        return corners;
    }

    /// <summary>How long a matrix makes each of the two unit axes.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 matrix) => new(matrix.X.Length(), matrix.Y.Length());

    public static float LargestScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
}
