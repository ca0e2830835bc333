/*
 * Renders one sprite offscreen into a square bitmap and hands such a bitmap to SDL as a window's
 * icon. Draw makes the bitmap, which its caller then owns, and Show takes it together with the
 * native window handle.
 */
using Brimful.Content;
using SkiaSharp;

namespace Brimful.Desktop.Window;

/// <summary>The picture that stands for the game in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static SKBitmap Draw()
    {
        var list = new DrawList();
        list.Reset(new Vector2(Side));
        list.Clear(Color.Clear);
        list.AddSprite(Art.Get("skins/popcorn/s07/icon"), new Rect(0, 0, Side, Side), Matrix3x2.Identity, Color.White);

        using var premultiplied = Screenshot.Render(list);
        using var pixels = premultiplied.PeekPixels();
        // The rendered colours are premultiplied, so the copy is declared Unpremul and ReadPixels
        // converts them on the way.
        var icon = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        return icon;
    }

    public static void Show(nint window, SKBitmap icon)
    {
        // The surface is built on the bitmap's own pixel memory, so the bitmap must stay alive
        // until the surface is freed.
        var surface = Sdl.CreateSurface(icon.GetPixels(), icon.Width, icon.Height, 32, icon.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
