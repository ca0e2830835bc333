namespace Brimful.Desktop.Window;

/// <summary>The screen that the window opens on.</summary>
internal static class Display
{
    // The rest is for the title bar and some air.
    private const float ShareOfScreen = 0.9f;

    /// <summary>False when there is no screen. SDL would otherwise fall back on a window that nobody can see.</summary>
    public static bool Connect()
    {
        // A click on a window without focus should pour, not only wake it.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Looking for a Wayland server that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        return Sdl.InitSubSystem(Sdl.VideoSubsystem) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>A 9:16 window that takes most of the screen's height.</summary>
    public static Vector2 FittingSize()
    {
        if (Sdl.GetDisplayUsableBounds(0, out var screen) != 0)
            return Viewport.DefaultSize;

        var steps = MathF.Floor(Viewport.Letterbox(new Vector2(screen.Width, screen.Height) * ShareOfScreen).Height / 16);
        return new Vector2(9, 16) * steps;
    }
}
