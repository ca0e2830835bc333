namespace Brimful.Engine.Graphics;

/// <summary>The 9:16 area that the game is drawn in. Screen positions are its pixels, from the bottom left corner, y up.</summary>
public static class Viewport
{
    public const float Aspect = 9f / 16;
    public const int MinSide = 160;
    public const int MaxSide = 8192;

    public static readonly Vector2 DefaultSize = new(540, 960);

    /// <summary>Dims the soft frame: beside the view, the window shows the view's own picture, blurred, with its edges drawn out.</summary>
    public static readonly Color FrameTint = new(0.5f, 0.48f, 0.56f);

    /// <summary>How far the soft frame is blurred, as a share of the view's height.</summary>
    public const float FrameBlur = 0.04f;

    public static Vector2 Size
    {
        get => PerRun.Get<State>().Size;
        set => PerRun.Get<State>().Size = value;
    }

    /// <summary>The whole window in screen positions: the view and the soft frame around it. It is the view itself where there is none.</summary>
    public static Rect Window
    {
        get => PerRun.Get<State>().Window ?? Rect.FromCorners(Vector2.Zero, Size);
        set => PerRun.Get<State>().Window = value;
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

    /// <summary>Counts the moments from which the host judges its frames apart, such as the cover's lifting at launch.</summary>
    public static int Stretches => PerRun.Get<State>().Stretches;

    /// <summary>What the latest stretch began with, for the host's report.</summary>
    public static string StretchName => PerRun.Get<State>().StretchName;

    /// <summary>Has the host judge the frames from the next one on apart from those before.</summary>
    public static void BeginStretch(string name)
    {
        var state = PerRun.Get<State>();
        state.Stretches++;
        state.StretchName = name;
    }

    /// <summary>The largest whole-pixel viewport that fits a window, centred in it.</summary>
    public static Rect Letterbox(Vector2 window)
    {
        var height = MathF.Max(1, MathF.Min(window.Y, MathF.Round(window.X / Aspect)));
        var width = MathF.Max(1, MathF.Min(window.X, MathF.Round(height * Aspect)));
        return new Rect(MathF.Floor((window.X - width) / 2), MathF.Floor((window.Y - height) / 2), width, height);
    }

    /// <summary>Where a window lies around the view that <see cref="Letterbox"/> gave it, in the view's screen positions.</summary>
    public static Rect WindowAround(Rect view, Vector2 window) => new(0 - view.X, view.Y + view.Height - window.Y, window.X, window.Y);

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

        public Rect? Window { get; set; }

        public TextureCache? Textures { get; set; }

        public int FramesShown { get; set; }

        public int Stretches { get; set; }

        public string StretchName { get; set; } = "";
    }
}
