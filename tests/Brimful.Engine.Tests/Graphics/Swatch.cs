namespace Brimful.Engine.Tests.Graphics;

/// <summary>Plain sprites, and the colours that they leave on the screen.</summary>
internal static class Swatch
{
    /// <summary>A square of one world unit around its pivot.</summary>
    public static Sprite Of(string color) =>
        Sprite.FromSvg(color, new Rect(-50, -50, 100, 100), $"""<path d="M-50-50H50V50H-50Z" fill="{color}"/>""");

    /// <summary>The colours, as rrggbb, that the main camera shows at world points.</summary>
    public static string[] At(params (float X, float Y)[] points) =>
        At(new FramePainter().Paint(), [.. points.Select(point => Camera.Main!.WorldToScreen(new Vector2(point.X, point.Y)))]);

    public static string[] At(DrawList list, params Vector2[] points)
    {
        using var image = Screenshot.Render(list);
        return [.. points.Select(point => image.GetPixel((int)point.X, image.Height - 1 - (int)point.Y).ToString()[3..])];
    }
}
