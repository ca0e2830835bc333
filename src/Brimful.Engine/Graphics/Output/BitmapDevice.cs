/*
 * Paints batches of textured quads into a bitmap with Skia. A frame runs from Begin through Draw
 * calls to End; when only a region is redrawn, BeginBox resets each box before its quads come. If
 * the list has blurs, quads go to a separate scene bitmap until the last Blur, which switches
 * drawing over to the target. The target, the base and the last blur outlive a frame, and later
 * frames build on them. Screen positions run upwards and bitmap rows downwards, so everything
 * passes through ToTarget.
 */
using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>
/// Draws into an image in memory, which is the size of the list's window: the view, and the soft frame around it. The image keeps
/// each frame, so the next may draw only what changed.
/// </summary>
public sealed class BitmapDevice(SKBitmap target) : IDrawDevice
{
    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    // How far a new blur's channels may stray from the kept one's, on average, for it to look the same.
    private const float UnseenChange = 2;

    /// <summary>
    /// The first canvas is the target's; the second is where Draw paints, either the same canvas or
    /// the scene's.
    /// </summary>
    private SKCanvas _canvas = null!, _drawing = null!;
    private DrawList _list = null!;
    /// <summary>
    /// Bounds every Draw while set; Begin clears it, so a frame drawn whole has none.
    /// </summary>
    private Rect? _box;
    private SKBitmap? _base;
    /// <summary>
    /// Starts true when a region is given, and turns false once a blur is made anew, as the rest is
    /// then drawn whole.
    /// </summary>
    private bool _isPartial;
    private int _blursLeft;
    // What lies under the blurs is drawn apart, so that a blur that is kept leaves the pixels shown over it.
    private SKBitmap? _scene;
    /// <summary>
    /// The blur now shown, the size of the view; it is replaced together with its radius.
    /// </summary>
    private SKBitmap? _blurred;
    private float _blurredRadius;

    public ITexture CreateTexture(int width, int height) =>
        new Texture(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>
    /// Before the first Begin there are no earlier pixels to build on.
    /// </summary>
    public bool KeepsFrame => _list is not null;

    public void Begin(DrawList list, Region? region)
    {
        (_canvas, _list, _box, _isPartial, _blursLeft) = (new SKCanvas(target), list, null, region is not null, list.Blurs.Count);
        _canvas.Save();
        if (region is null)
            _canvas.Clear(Convert(list.Background));
        _drawing = _canvas;
        if (list.Blurs.Count == 0)
            return;

        // Also true when there is no scene yet; a target of unchanged size and format reuses the
        // bitmap.
        if (_scene?.Info != target.Info)
        {
            _scene?.Dispose();
            _scene = new SKBitmap(target.Info);
        }

        _drawing = new SKCanvas(_scene);
        // Cleared even in a partial frame, because a blur that is made again needs its whole
        // scene.
        _drawing.Clear(Convert(list.Background));
    }

    // In a frame with a blur, a box starts from the blur that stands.
    public void BeginBox(Rect box, bool fromBase)
    {
        _box = box;
        _canvas.Save();
        // This clip serves only the reset below; Draw applies the box again by itself.
        _canvas.ClipRect(ToTarget(box));
        if (_list.Blurs.Count > 0)
            DrawBlurred();
        else if (fromBase)
        {
            // Replaces the old pixels instead of blending, so nothing of the last frame shows
            // through.
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            using var image = SKImage.FromBitmap(_base);
            _canvas.DrawImage(image, ViewInTarget.Left, ViewInTarget.Top, SKSamplingOptions.Default, paint);
        }
        else
            _canvas.Clear(Convert(_list.Background));
        _canvas.Restore();
    }

    public void KeepBase()
    {
        var view = ViewInTarget;
        _base ??= new SKBitmap(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(_base);
        // The base begins at the view's corner, so the box is moved by the view's offset in the
        // target. Without a box the whole view is copied.
        if (_box is { } box)
            canvas.ClipRect(ToTarget(box) with { Location = ToTarget(box).Location - new SKPoint(view.Left, view.Top) });
        using var whole = SKImage.FromBitmap(target);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(whole, -view.Left, -view.Top, SKSamplingOptions.Default, paint);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
    {
        // Eight vertices make two quads and so 12 indices; index 7 falls in the second quad and
        // reads vertex 4 + 1 = 5.
        var count = vertices.Length / 4 * Triangles.Length;
        var (positions, texels, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);
        for (var i = 0; i < count; i++)
        {
            var vertex = vertices[(i / Triangles.Length * 4) + Triangles[i % Triangles.Length]];
            positions[i] = ToTarget(vertex.Position);
            texels[i] = new SKPoint(vertex.Texel.X, vertex.Texel.Y);
            colors[i] = Convert(vertex.Color);
        }

        // Flash moves each colour channel towards white and leaves alpha alone: at 0.25, a channel
        // of 0.4 becomes 0.4 * 0.75 + 0.25 = 0.55.
        var keep = 1 - flash;
        using var pixels = ((Texture)texture).Bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var whiten = SKColorFilter.CreateColorMatrix(
        [
            keep, 0, 0, 0, flash,
            0, keep, 0, 0, flash,
            0, 0, keep, 0, flash,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { Shader = shader, ColorFilter = flash > 0 ? whiten : null };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        _drawing.Save();
        _drawing.ClipRect(ToTarget(clip));
        if (_box is { } box)
            _drawing.ClipRect(ToTarget(box));
        // Modulate multiplies the texture by the vertex colours, which is how tints take effect.
        _drawing.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        _drawing.Restore();
    }

    // Clamped at the view's edge, as the window's blur is, so that nothing beside the view seeps in.
    public bool Blur(float radius, bool isKept)
    {
        // Blurs before the last stay inside the scene, where later quads and blurs are laid over
        // them.
        if (--_blursLeft > 0)
        {
            if (!isKept)
                BlurInPlace(radius);
            return isKept;
        }

        _drawing.Dispose();
        _drawing = _canvas;
        if (!isKept)
        {
            var made = BlurOfScene(radius);
            // Only a partial frame still shows the old blur on the target, so only there can it be
            // kept. The comparison is with the kept blur and not the previous frame's attempt, so
            // slow changes add up until they count.
            isKept = _isPartial && _blurred is not null && _blurredRadius == radius && IsLike(made, _blurred);
            if (isKept)
                made.Dispose();
            else
            {
                _blurred?.Dispose();
                (_blurred, _blurredRadius, _isPartial) = (made, radius, false);
                // Begin left the old pixels in place if it was given a region, and they must go
                // before the frame is drawn whole.
                _canvas.Clear(Convert(_list.Background));
            }
        }

        // A frame drawn in part has each box start from the blur.
        if (!_isPartial)
            DrawBlurred();
        return isKept;
    }

    // Every blur not known to be kept is made, and told from the one shown.
    public bool IsBlurDue(float radius) => true;

    public void End()
    {
        _canvas.Restore();
        // Comes last, since the soft frame is made from the finished view.
        if (_list.HasFrame)
            DrawFrame();
        _canvas.Dispose();
    }

    private void DrawBlurred()
    {
        var view = ViewInTarget;
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        using var blurred = SKImage.FromBitmap(_blurred);
        _canvas.DrawImage(blurred, view.Left, view.Top, SKSamplingOptions.Default, replace);
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose of it or keep it.
    /// </summary>
    private SKBitmap BlurOfScene(float radius)
    {
        var view = ViewInTarget;
        var made = new SKBitmap(new SKImageInfo(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(made);
        using var whole = SKImage.FromBitmap(_scene);
        // Cut to the view before blurring, so that clamping repeats the view's own edge pixels.
        using var sharp = whole.Subset(view);
        using var blur = SKImageFilter.CreateBlur(radius / 2, radius / 2, SKShaderTileMode.Clamp, null);
        using var paint = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Src };
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        return made;
    }

    private void BlurInPlace(float radius)
    {
        using var made = BlurOfScene(radius);
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        var view = ViewInTarget;
        using var image = SKImage.FromBitmap(made);
        _drawing.DrawImage(image, view.Left, view.Top, SKSamplingOptions.Default, replace);
    }

    private static bool IsLike(SKBitmap made, SKBitmap shown)
    {
        var a = made.GetPixelSpan();
        var b = shown.GetPixelSpan();
        // The lengths differ once the view has changed size.
        if (a.Length != b.Length)
            return false;

        // A long, as the sum over some 2.1 million pixels could pass the range of an int.
        long change = 0;
        for (var i = 0; i < a.Length; i++)
            change += Math.Abs(a[i] - b[i]);
        // The limit is an average per byte: 40,000 bytes may differ by 80,000 in all.
        return change <= UnseenChange * a.Length;
    }

    /// <summary>
    /// Rounded to whole pixels, as it sizes bitmaps and cuts images.
    /// </summary>
    private SKRectI ViewInTarget => SKRectI.Round(ToTarget(new Rect(0, 0, _list.Size.X, _list.Size.Y)));

    /// <summary>
    /// With a window whose X is -100 and Top is 700, screen point (0, 600) lands at (100, 100).
    /// </summary>
    private SKPoint ToTarget(Vector2 screen) => new(screen.X - _list.Window.X, _list.Window.Top - screen.Y);

    private SKRect ToTarget(Rect screen) =>
        SKRect.Create(screen.X - _list.Window.X, _list.Window.Top - screen.Top, screen.Width, screen.Height);

    // Blurred at the view's own size and then drawn out from its edges, as the window does it.
    private void DrawFrame()
    {
        var view = ViewInTarget;
        // The blur is a share of the view's height, so it looks alike at any size.
        var (sigma, tint) = (Viewport.FrameBlur * view.Height / 2, Viewport.FrameTint);
        using var whole = SKImage.FromBitmap(target);
        using var sharp = whole.Subset(view);
        using var soft = SKSurface.Create(new SKImageInfo(view.Width, view.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null);
        using var dim = SKColorFilter.CreateColorMatrix(
        [
            tint.R, 0, 0, 0, 0,
            0, tint.G, 0, 0, 0,
            0, 0, tint.B, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        using var paint = new SKPaint { ImageFilter = blur, ColorFilter = dim };
        soft.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        using var frame = soft.Snapshot();
        var cover = ToTarget(_list.FrameCover);
        // Stretches the blurred view over the cover: a view 1000 wide under a cover 2000 wide is
        // scaled by 2.
        var place = SKMatrix.CreateScaleTranslation(cover.Width / frame.Width, cover.Height / frame.Height, cover.Left, cover.Top);
        using var drawnOut = frame.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), place);
        using var fill = new SKPaint { Shader = drawnOut };
        _canvas.Save();
        // Shuts out the view, so that only the surround is painted.
        _canvas.ClipRect(view, SKClipOperation.Difference);
        _canvas.DrawRect(SKRect.Create(target.Width, target.Height), fill);
        _canvas.Restore();
    }

    /// <summary>
    /// Clamped first, because a channel outside 0 to 1 does not fit in a byte.
    /// </summary>
    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private sealed class Texture(SKBitmap bitmap) : ITexture
    {
        public SKBitmap Bitmap => bitmap;

        public void Write(int x, int y, int width, int height, byte[] pixels)
        {
            // Copied row by row, as the source rows are packed tightly while the bitmap's rows are
            // RowBytes apart.
            var target = bitmap.GetPixelSpan();
            for (var row = 0; row < height; row++)
                pixels.AsSpan(row * width * 4, width * 4).CopyTo(target[(((y + row) * bitmap.RowBytes) + (x * 4))..]);
        }

        public void Dispose() => bitmap.Dispose();
    }
}
