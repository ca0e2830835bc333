using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>
/// Shows a part of the window's back buffer where the driver offers it, as software renderers under X do: a frame that changed in
/// a small part then copies that part to the screen, not the whole window, and the back buffer stays as it was drawn.
/// The X server may copy a part only later, from the very memory that the next frame is drawn into, so the frame waits for it.
/// </summary>
internal sealed unsafe class PartShow
{
    private readonly delegate* unmanaged<nint> _display, _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;
    private readonly delegate* unmanaged<void> _waitForX;

    public PartShow()
    {
        if (Sdl.VideoDriver != "x11")
            return;

        _display = (delegate* unmanaged<nint>)Sdl.GetGLProcAddress("glXGetCurrentDisplay");
        _drawable = (delegate* unmanaged<nint>)Sdl.GetGLProcAddress("glXGetCurrentDrawable");
        _copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)Sdl.GetGLProcAddress("glXCopySubBufferMESA");
        _waitForX = (delegate* unmanaged<void>)Sdl.GetGLProcAddress("glXWaitX");
    }

    public bool IsOffered =>
        _display != null && _drawable != null && _copy != null && _waitForX != null && _display() != 0 && _drawable() != 0;

    /// <summary>Shows a part of the window, from its top left.</summary>
    public void Show(Xna.Rectangle part, int windowHeight) =>
        _copy(_display(), _drawable(), part.X, windowHeight - part.Bottom, part.Width, part.Height);

    /// <summary>Waits until the X server has copied the parts shown, before anything more is drawn.</summary>
    public void Wait() => _waitForX();
}
