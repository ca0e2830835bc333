namespace Brimful.Engine.Graphics;

/// <summary>The 9:16 area that the game is drawn in. Screen positions are its pixels, from the bottom left corner, y up.</summary>
public static class Viewport
{
    public const float Aspect = 9f / 16;
    public const int MinSide = 160;
    public const int MaxSide = 8192;

    public static readonly Vector2 DefaultSize = new(540, 960);

    public static Vector2 Size
    {
        get => PerRun.Get<State>().Size;
        set => PerRun.Get<State>().Size = value;
    }

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>Where preloaded art goes. A run without a window has none, and rasterises nothing.</summary>
    public static TextureCache? Textures
    {
        get => PerRun.Get<State>().Textures;
        set => PerRun.Get<State>().Textures = value;
    }

    /// <summary>Frames that have reached the screen in this run, as the host counts them.</summary>
    public static int FramesShown
    {
        get => PerRun.Get<State>().FramesShown;
        set => PerRun.Get<State>().FramesShown = value;
    }

    /// <summary>The largest whole-pixel viewport that fits a window, centred in it.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var height = MathF.Max(1, MathF.Min(window.Y, MathF.Round(window.X / Aspect)));
        var width = MathF.Max(1, MathF.Min(window.X, MathF.Round(height * Aspect)));
        return new Rect(MathF.Floor((window.X - width) / 2), MathF.Floor((window.Y - height) / 2), width, height);
    }

    /// <summary>Reads a size written as WxH, each side within <see cref="MinSide"/> and <see cref="MaxSide"/>.</summary>
    public static bool TryParseSize(string text, out Vector2 size)
    {
        var sides = Array.ConvertAll(text.Split('x', 'X'), side => int.TryParse(side, out var pixels) ? pixels : 0);
        var isValid = sides.Length == 2 && sides.All(side => side is >= MinSide and <= MaxSide);
        size = isValid ? new Vector2(sides[0], sides[1]) : default;
        return isValid;
    }

    /// <summary>Screen pixels per pixel of unscaled art, in a viewport of that height.</summary>
    internal static float ArtDensity(float height) => height / (2 * Camera.DefaultHalfHeight * Sprite.PixelsPerUnit);

    internal static void Preload(Picture picture, float scale = 1) => Textures?.Preload(picture, scale * ArtDensity(Height));

    private sealed class State
    {
        public Vector2 Size { get; set; } = DefaultSize;

        public TextureCache? Textures { get; set; }

        public int FramesShown { get; set; }
    }
}
