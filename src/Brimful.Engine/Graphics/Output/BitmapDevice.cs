using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>
/// Draws into an image in memory, which is the size of the list's window: the view, and the soft frame around it. The image keeps
/// each frame, so the next may draw only what changed.
/// </summary>
public sealed class BitmapDevice(SKBitmap target) : IDrawDevice
{
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private SKCanvas _canvas = null!;
    private DrawList _list = null!;
    private Rect? _box;
    private SKBitmap? _base;

    public ITexture CreateTexture(int width, int height) =>
        new Texture(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public bool KeepsFrame => _list is not null;

    public void Begin(DrawList list, Region? region)
    {
        (_canvas, _list, _box) = (new SKCanvas(target), list, null);
        _canvas.Save();
        if (region is null)
            _canvas.Clear(Convert(list.Background));
    }

    public void BeginBox(Rect box, bool fromBase)
    {
        _box = box;
        _canvas.Save();
        _canvas.ClipRect(ToTarget(box));
        if (fromBase)
        {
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
        if (_box is { } box)
            canvas.ClipRect(ToTarget(box) with { Location = ToTarget(box).Location - new SKPoint(view.Left, view.Top) });
        using var whole = SKImage.FromBitmap(target);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(whole, -view.Left, -view.Top, SKSamplingOptions.Default, paint);
    }

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, Rect clip, float flash)
    {
        var count = vertices.Length / 4 * Triangles.Length;
        var (positions, texels, colors) = (new SKPoint[count], new SKPoint[count], new SKColor[count]);
        for (var i = 0; i < count; i++)
        {
            var vertex = vertices[(i / Triangles.Length * 4) + Triangles[i % Triangles.Length]];
            positions[i] = ToTarget(vertex.Position);
            texels[i] = new SKPoint(vertex.Texel.X, vertex.Texel.Y);
            colors[i] = Convert(vertex.Color);
        }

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
        _canvas.Save();
        _canvas.ClipRect(ToTarget(clip));
        if (_box is { } box)
            _canvas.ClipRect(ToTarget(box));
        _canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        _canvas.Restore();
    }

    // Clamped at the view's edge, as the window's blur is, so that nothing beside the view seeps in.
    public void Blur(float radius)
    {
        var view = ViewInTarget;
        using var whole = SKImage.FromBitmap(target);
        using var sharp = whole.Subset(view);
        using var blur = SKImageFilter.CreateBlur(radius / 2, radius / 2, SKShaderTileMode.Clamp, null);
        using var paint = new SKPaint { ImageFilter = blur };
        _canvas.Save();
        _canvas.ClipRect(view);
        _canvas.DrawImage(sharp, view.Left, view.Top, SKSamplingOptions.Default, paint);
        _canvas.Restore();
    }

    public void End()
    {
        _canvas.Restore();
        if (_list.HasFrame)
            DrawFrame();
        _canvas.Dispose();
    }

    private SKRectI ViewInTarget => SKRectI.Round(ToTarget(new Rect(0, 0, _list.Size.X, _list.Size.Y)));

    private SKPoint ToTarget(Vector2 screen) => new(screen.X - _list.Window.X, _list.Window.Top - screen.Y);

    private SKRect ToTarget(Rect screen) =>
        SKRect.Create(screen.X - _list.Window.X, _list.Window.Top - screen.Top, screen.Width, screen.Height);

    // Blurred at the view's own size and then enlarged, as the window does it.
    private void DrawFrame()
    {
        var view = ViewInTarget;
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
        _canvas.Save();
        _canvas.ClipRect(view, SKClipOperation.Difference);
        _canvas.DrawImage(frame, ToTarget(_list.FrameCover), new SKSamplingOptions(SKFilterMode.Linear));
        _canvas.Restore();
    }

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private sealed class Texture(SKBitmap bitmap) : ITexture
    {
        public SKBitmap Bitmap => bitmap;

        public void Write(int x, int y, int width, int height, byte[] pixels)
        {
            var target = bitmap.GetPixelSpan();
            for (var row = 0; row < height; row++)
                pixels.AsSpan(row * width * 4, width * 4).CopyTo(target[(((y + row) * bitmap.RowBytes) + (x * 4))..]);
        }

        public void Dispose() => bitmap.Dispose();
    }
}
