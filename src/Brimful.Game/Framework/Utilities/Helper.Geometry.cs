namespace Brimful.Common.Utilities;

public static partial class Helper
{
    /// <summary>The angle in degrees, in [0, 360) as a node's reads, that points an x axis from one position to the other.</summary>
    public static float GetAngle(Vector2 position1, Vector2 position2) => Maths.Wrap((position2 - position1).Angle(), 360);

    /// <summary>The direction from one position to the other.</summary>
    public static float GetShortestAngleInRadians(Vector2 position1, Vector2 position2) =>
        MathF.Atan2(position2.Y - position1.Y, position2.X - position1.X);

    public static Vector2 GetDirectionVector(float rotationRadians) => new(MathF.Cos(rotationRadians), MathF.Sin(rotationRadians));

    /// <summary>The signed turn from one angle to the other, the short way round.</summary>
    public static float GetShortestRotationAngleInRadians(float currentAngleRadians, float toAngleRadians) =>
        MathF.Atan2(MathF.Sin(toAngleRadians - currentAngleRadians), MathF.Cos(toAngleRadians - currentAngleRadians));

    public static Vector2 RotateAroundPoint(Vector2 pointToRotate, Vector2 centerPoint, float angleInDegrees) =>
        (pointToRotate - centerPoint).Rotated(angleInDegrees) + centerPoint;

    /// <summary>The least box around both; a box without size does not count.</summary>
    public static Rect BoundsUnion(Rect b0, Rect b1) => IsEmpty(b1) ? b0 : IsEmpty(b0) ? b1 : b0.Union(b1);

    public static bool BoundsIsEncapsulated(Rect encapsulator, Rect encapsulating) =>
        encapsulator.Contains(encapsulating.Min) && encapsulator.Contains(encapsulating.Max);

    public static Rect GetRectFromBounds(Rect bounds) => Rect.FromCenter(bounds.Center, bounds.Size);

    public static Vector2 GetScaleForSize(Vector2 finalSize, Vector2 initialSize) => finalSize / initialSize;

    /// <summary>The scale that shows the renderer's sprite at that size in the world.</summary>
    public static Vector2 GetScaleForSize(Vector2 finalSize, SpriteRenderer spriteRenderer) => finalSize / spriteRenderer.Sprite!.Size;

    /// <summary>The least box around the sprites and colliders of a node and of everything below it.</summary>
    public static Rect CombineBoundsOfChildren(Node node)
    {
        var bounds = BoundsUnion(node.Find<SpriteRenderer>()?.Bounds ?? default, node.Find<Collider>()?.Bounds ?? default);
        foreach (var child in node.Children)
            bounds = BoundsUnion(bounds, CombineBoundsOfChildren(child));
        return bounds;
    }

    /// <summary>Where a point of the world lies on a canvas that fills the view, given the canvas's rectangle around its pivot.</summary>
    public static Vector2 WorldToCanvasPosition(Vector2 position, Rect canvas, Camera camera) =>
        canvas.Min + camera.WorldToViewport(position) * canvas.Size;

    private static bool IsEmpty(Rect box) => box.Size.LengthSquared() < 1e-10f;
}
