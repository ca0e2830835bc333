using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>Draws into an image in memory, which is the size of the list's window.</summary>
internal sealed class BitmapDevice(SKBitmap target) : IDrawDevice
{
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private SKCanvas _canvas = null!;
    private Rect _window;

    public ITexture CreateTexture(int width, int height) =>
        new Texture(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public void Begin(DrawList list)
    {
        _canvas = new SKCanvas(target);
        _window = list.Window;
        _canvas.Clear(Convert(_window.Size == list.Size ? list.Background : Viewport.BarColor));
        if (list.SidesBackground is { } sides)
            Fill(list.SidesArea, sides);
        Fill(new Rect(0, 0, list.Size.X, list.Size.Y), list.Background);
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
        _canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        _canvas.Restore();
    }

    public void Blur(float radius)
    {
        using var sharp = SKImage.FromBitmap(target);
        using var blur = SKImageFilter.CreateBlur(radius / 2, radius / 2, SKShaderTileMode.Clamp, null, sharp.Info.Rect);
        using var paint = new SKPaint { ImageFilter = blur };
        _canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
    }

    public void End() => _canvas.Dispose();

    private SKPoint ToTarget(Vector2 screen) => new(screen.X - _window.X, _window.Top - screen.Y);

    private SKRect ToTarget(Rect screen) => SKRect.Create(screen.X - _window.X, _window.Top - screen.Top, screen.Width, screen.Height);

    private void Fill(Rect screen, Color color)
    {
        using var paint = new SKPaint { Color = Convert(color), BlendMode = SKBlendMode.Src };
        _canvas.DrawRect(ToTarget(screen), paint);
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
