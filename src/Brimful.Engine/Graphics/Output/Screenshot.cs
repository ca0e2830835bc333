using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>Draws frames without a window, through the same rasters and batches as the window does.</summary>
public static class Screenshot
{
    /// <summary>Saves what the current run shows, at the window's size, as a PNG file.</summary>
    public static void Save(string path) => Save(new FramePainter().Paint(), path);

    public static void Save(DrawList list, string path)
    {
        using var bitmap = Render(list);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public static SKBitmap Render(DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Window.Width, (int)list.Window.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var presenter = new Presenter(new BitmapDevice(bitmap));
        presenter.Present(list);
        return bitmap;
    }
}
