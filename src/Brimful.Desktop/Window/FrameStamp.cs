using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>
/// Tells whether the window still holds the frame that was drawn into it, so that what has not changed, of the view or of the soft
/// frame, is not drawn again. OpenGL leaves a window's pixels undefined once it has shown them: many drivers keep them, some take turns between two or
/// three buffers. So one pixel of the frame carries a count of the times that the window was shown whole in its lowest bits, and
/// the frame counts as kept only where that pixel still shows the last count. Only a whole show hands the window another buffer, so
/// the pixel is read only then and just after: reading it costs as much as the window is large.
/// </summary>
internal sealed unsafe class FrameStamp(
    GraphicsDevice graphics, delegate* unmanaged<int, int, int, int, uint, uint, Xna.Color*, void> readPixels,
    Action<Xna.Rectangle, Xna.Color> fill)
{
    private const uint Rgba = 0x1908, UnsignedBytes = 0x1401;

    private Xna.Color _frame;
    private Xna.Color? _stamp;
    private int _count;

    /// <summary>Whether the pixel, from the window's top left, shows the last stamp.</summary>
    public bool IsKept(Xna.Point pixel) => Read(pixel) == _stamp;

    /// <summary>Takes the colour that the frame has just been drawn with at the pixel, which the stamps then vary.</summary>
    public void Take(Xna.Point pixel) => _frame = Read(pixel);

    /// <summary>Leaves the count in the pixel, from the window's top left.</summary>
    public void Stamp(Xna.Point pixel)
    {
        graphics.Viewport = new(graphics.PresentationParameters.Bounds);
        fill(new Xna.Rectangle(pixel, new Xna.Point(1)), new Xna.Color(_frame.R, _frame.G, (byte)((_frame.B & ~3) | (_count & 3))));
    }

    /// <summary>Leaves the next count in the pixel as the window is about to be shown whole, read back as the renderer wrote it.</summary>
    public void Seal(Xna.Point pixel)
    {
        _count++;
        Stamp(pixel);
        _stamp = Read(pixel);
    }

    private Xna.Color Read(Xna.Point pixel)
    {
        Xna.Color color;
        readPixels(pixel.X, graphics.PresentationParameters.BackBufferHeight - 1 - pixel.Y, 1, 1, Rgba, UnsignedBytes, &color);
        return color with { A = 255 };
    }
}
