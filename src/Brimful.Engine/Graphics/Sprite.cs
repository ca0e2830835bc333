using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Brimful.Engine.Graphics;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }
}

/// <summary>An SVG drawing whose origin is its pivot. Its text is read when its size is asked for, and parsed only when drawn.</summary>
public sealed class Sprite : Picture
{
    public const float PixelsPerUnit = 100;

    private readonly Func<string> _readSvg;
    private Rect _frame, _bounds;
    private volatile bool _isMeasured;

    /// <param name="readSvg">May be called more than once, and from any thread.</param>
    public Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        _readSvg = readSvg;
    }

    /// <summary>A plain white square, to be tinted and stretched.</summary>
    public static Sprite White { get; } = FromSvg("White", new Rect(-4, -4, 8, 8), """<path d="M-9-9H9V9H-9Z" fill="#fff"/>""");

    public string Name { get; }

    /// <summary>The edges, in SVG pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; private init; }

    public override Rect Frame
    {
        get
        {
            Measure();
            return _frame;
        }
    }

    /// <summary>The size in SVG pixels, which is also its natural size on a canvas.</summary>
    public Vector2 PixelSize => Frame.Size;

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Frame.Size / PixelsPerUnit;

    /// <summary>The extent around the pivot in world units.</summary>
    public Rect Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    public static Sprite FromSvg(string name, string svg) => new(name, () => svg);

    /// <summary>A sprite from SVG elements built in code. The view box is in SVG's own coordinates, y down.</summary>
    public static Sprite FromSvg(string name, Rect viewBox, string elements)
    {
        var box = string.Create(CultureInfo.InvariantCulture, $"{viewBox.X} {viewBox.Y} {viewBox.Width} {viewBox.Height}");
        return FromSvg(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}">{elements}</svg>""");
    }

    /// <summary>The same drawing with slice borders. Keep the result: each one is rasterised apart.</summary>
    public Sprite Sliced(Insets border) => new(Name, _readSvg) { Border = border };

    public Sprite Sliced(float border) => Sliced(new Insets(border));

    /// <summary>The same drawing as soft art: see <see cref="Picture.IsSoft"/>.</summary>
    public Sprite Soft() => new(Name, _readSvg) { Border = Border, IsSoft = true };

    /// <summary>The same drawing as a band whose columns are all alike: see <see cref="Picture.HasEqualColumns"/>.</summary>
    public Sprite Band() => new(Name, _readSvg) { Border = Border, IsSoft = IsSoft, HasEqualColumns = true };

    /// <summary>Has the sprite rasterised in the background. Renderers do this; call it for sprites swapped in later.</summary>
    public void Preload(float scale = 1) => Viewport.Preload(this, scale);

    public override string ToString() => Name;

    internal override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(_readSvg()) ?? throw new InvalidDataException($"The sprite {Name} is not an SVG drawing.");

        // The root element may name a width and height other than its view box's.
        canvas.Scale(Frame.Width / drawing.CullRect.Width, Frame.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    // Renderers ask for the bounds of every sprite at every frame.
    private void Measure()
    {
        if (_isMeasured)
            return;

        var frame = ReadFrame(_readSvg());
        (_frame, _bounds) = (frame, new Rect(frame.X / PixelsPerUnit, frame.Y / PixelsPerUnit, frame.Width / PixelsPerUnit, frame.Height / PixelsPerUnit));
        _isMeasured = true;
    }

    private Rect ReadFrame(string svg)
    {
        const string attribute = "viewBox=";
        var start = svg.IndexOf(attribute, StringComparison.Ordinal) + attribute.Length + 1;
        var end = start > attribute.Length ? svg.IndexOf(svg[start - 1], start) : -1;
        var box = end < 0 ? [] : Array.ConvertAll(
            svg[start..end].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));

        return box is [var left, var top, > 0 and var width, > 0 and var height]
            ? new Rect(left, -top - height, width, height)
            : throw new InvalidDataException($"The sprite {Name} needs a viewBox with a width and a height.");
    }
}
