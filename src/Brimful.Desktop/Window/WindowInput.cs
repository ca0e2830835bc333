namespace Brimful.Desktop.Window;

/// <summary>
/// Passes the mouse and the keys on to the game, event by event. Reading their state once a frame would lose a click that
/// begins and ends between two frames. It also hears when the window system has spoilt what the window shows.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;
    private const byte FocusLost = 13;
    private const byte Shown = 1, Exposed = 3, SizeChanged = 6, Restored = 9;
    private const int EscapeKey = 27;

    // Held in a field: SDL keeps calling it long after the call that took it.
    private readonly Sdl.EventWatch _watch;
    private int _isExposed;

    public WindowInput() => Sdl.AddEventWatch(_watch = OnEvent, 0);

    /// <summary>Where the viewport lies in the window, from the window's top left.</summary>
    public Rect View { get; set; }

    /// <summary>Whether the window was shown, uncovered or resized since this was last asked, so that it must be shown whole.</summary>
    public bool TakeExposed() => Interlocked.Exchange(ref _isExposed, 0) != 0;

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int OnEvent(nint userData, in Sdl.Event input)
    {
        var position = new Vector2(input.X + 0.5f - View.X, View.Y + View.Height - input.Y - 0.5f);
        switch (input.Type)
        {
            case Sdl.EventType.MouseMove:
                PlayerInput.Move(position);
                break;
            case Sdl.EventType.MouseDown when input.Button == LeftButton:
                PlayerInput.Press(position);
                break;
            case Sdl.EventType.MouseUp when input.Button == LeftButton:
                PlayerInput.Release(position);
                break;
            case Sdl.EventType.Wheel:
                PlayerInput.Wheel(input.WheelNotches);
                break;
            case Sdl.EventType.KeyDown when input is { Key: >= 'a' and <= 'z', KeyRepeat: 0 }:
                PlayerInput.PressKey((char)input.Key);
                break;
            case Sdl.EventType.KeyUp when input.Key == EscapeKey:
                PlayerInput.ReleaseBack();
                break;
            case Sdl.EventType.Window when input.WindowChange == FocusLost:
                PlayerInput.LoseFocus();
                break;
            case Sdl.EventType.Window when input.WindowChange is Shown or Exposed or SizeChanged or Restored:
                Volatile.Write(ref _isExposed, 1);
                break;
        }

        return 0;
    }
}
