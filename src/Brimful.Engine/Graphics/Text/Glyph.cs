using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>The white shape of one character, with its origin on the baseline, optionally grown by an outline.</summary>
internal sealed class Glyph : Picture
{
    private const float Margin = 6;

    private readonly SKPath _path;
    private readonly int _outline;
    private ConcurrentDictionary<int, Glyph>? _outlined;

    public Glyph(SKPath path, float advance, int outline = 0)
    {
        _path = path;
        _outline = outline;
        Advance = advance;
        IsBlank = path.IsEmpty;
        var box = SKRect.Inflate(path.TightBounds, outline + Margin, outline + Margin);
        Frame = new Rect(box.Left, -box.Bottom, box.Width, box.Height);
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    public override Rect Frame { get; }

    /// <summary>This glyph grown by a width in hundredths of the font size.</summary>
    public Glyph Outlined(int width) => LazyInitializer.EnsureInitialized(ref _outlined)
        .GetOrAdd(width, static (key, glyph) => new Glyph(glyph._path, glyph.Advance, key), this);

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-Frame.X, Frame.Max.Y);
        canvas.DrawPath(_path, paint);
        if (_outline > 0)
        {
            paint.IsStroke = true;
            paint.StrokeWidth = 2 * _outline;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(_path, paint);
        }
    }
}
