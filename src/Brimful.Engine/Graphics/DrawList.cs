namespace Brimful.Engine.Graphics;

/// <summary>A blur of everything drawn before the quad at <paramref name="Position"/>; the radius is in screen pixels.</summary>
public readonly record struct BlurPass(int Position, float Radius);

/// <summary>
/// One frame as quads in painting order. It is filled anew each frame without allocating, and needs no window. Callers give
/// rectangles in their own units, y up, with the matrix that takes those to the screen.
/// </summary>
public sealed class DrawList
{
    private static readonly Corners WholePicture = Boxes.CornersOf(new Rect(0, 0, 1, 1));

    private readonly Stack<Rect> _outerClips = new();
    private readonly List<BlurPass> _blurs = [];
    private Quad[] _quads = new Quad[1024];
    private int _count;
    private Rect _clip;

    /// <summary>The viewport's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _count);

    public IReadOnlyList<BlurPass> Blurs => _blurs;

    /// <summary>The whole window in screen positions, the view within it; it is the view where there is no soft frame.</summary>
    public Rect Window { get; private set; }

    /// <summary>Whether the window is larger than the view, so that the soft frame shows around it.</summary>
    public bool HasFrame => Window.Size != Size;

    /// <summary>
    /// Where the soft frame's picture lies, in screen positions: on the view itself, with its edges drawn out to the window's, so
    /// that each side carries on what stands at the view's edge there rather than what stands in its middle, enlarged.
    /// </summary>
    public Rect FrameCover => new(0, 0, Size.X, Size.Y);

    /// <summary>The colour under the first quad.</summary>
    public Color Background { get; private set; }

    public void Reset(Vector2 size) => Reset(size, new Rect(0, 0, size.X, size.Y));

    public void Reset(Vector2 size, Rect window)
    {
        (Size, Window) = (size, window);
        _outerClips.Clear();
        _clip = new Rect(0, 0, size.X, size.Y);
        Clear(Color.Black);
    }

    /// <summary>Drops what has been drawn and starts again from a plain colour.</summary>
    public void Clear(Color background)
    {
        Background = background;
        _count = 0;
        _blurs.Clear();
    }

    /// <summary>Confines drawing to the screen box around a rectangle, within the clip so far, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix3x2 toScreen)
    {
        _outerClips.Push(_clip);
        var box = rect.Transform(toScreen);
        var min = Vector2.Max(_clip.Min, Vector2.Round(box.Min));
        var size = Vector2.Max(Vector2.Zero, Vector2.Min(_clip.Max, Vector2.Round(box.Max)) - min);
        _clip = new Rect(min.X, min.Y, size.X, size.Y);
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Blurs everything drawn so far by a radius in screen pixels.</summary>
    public void Blur(float radius)
    {
        if (radius >= 0.5f)
            _blurs.Add(new BlurPass(_count, radius));
    }

    /// <summary>Stretches a whole picture over a rectangle.</summary>
    public void AddSprite(Picture picture, Rect rect, in Matrix3x2 toScreen, Color tint, float flash = 0) =>
        AddQuad(picture, WholePicture, Boxes.CornersOf(rect), toScreen, new Ink(tint, flash, DensityOf(picture, rect.Size, toScreen)));

    /// <summary>Stretches a part of a picture, in fractions of its frame, over a rectangle.</summary>
    public void AddPart(Picture picture, Rect part, Rect rect, in Matrix3x2 toScreen, in Ink ink) =>
        AddQuad(picture, Boxes.CornersOf(part), Boxes.CornersOf(rect), toScreen, ink);

    /// <summary>The general form: any four points of a picture's frame to any four local points. Unseen quads are dropped.</summary>
    public void AddQuad(Picture picture, in Corners source, in Corners local, in Matrix3x2 toScreen, in Ink ink)
    {
        if (!(ink.Density > 0) || (ink.Bottom.A <= 0 && ink.Top.A <= 0))
            return;

        if (_count == _quads.Length)
            Array.Resize(ref _quads, _count * 2);

        ref var quad = ref _quads[_count];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var point = quad.Screen[i] = Vector2.Transform(local[i], toScreen);
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }

        min = Vector2.MaxNative(min, _clip.Min);
        max = Vector2.MinNative(max, _clip.Max);
        if (min.X < max.X && min.Y < max.Y)
        {
            quad.Picture = picture;
            quad.Source = source;
            quad.Bottom = ink.Bottom;
            quad.Top = ink.Top;
            quad.Flash = ink.Flash;
            quad.Density = ink.Density;
            quad.Clip = _clip;
            _count++;
        }
    }

    /// <summary>Screen pixels per picture pixel when the whole picture is drawn at that size, along the more stretched axis.</summary>
    public static float DensityOf(Picture picture, Vector2 size, in Matrix3x2 toScreen) =>
        Along(picture, Vector2.Abs(size) * Boxes.ScaleOf(toScreen) / picture.Frame.Size);

    /// <summary>The density that a stretch on each axis calls for: an axis along which the picture is all alike calls for none.</summary>
    public static float Along(Picture picture, Vector2 density) =>
        picture.HasEqualRows ? density.X : picture.HasEqualColumns ? density.Y : MathF.Max(density.X, density.Y);
}

/// <summary>How a quad is coloured, and how sharp its picture must be (screen pixels per picture pixel).</summary>
public readonly record struct Ink(Color Bottom, Color Top, float Flash, float Density)
{
    public Ink(Color tint, float flash, float density)
        : this(tint, tint, flash, density)
    {
    }
}
