/*
 * Runs the game's loop on MonoGame's own. Each pass, Update fits the view to the window and steps
 * the runtime by the real seconds passed; Draw then paints the frame into the back buffer through
 * the presenter and its device, and EndDraw brings it to the screen, whole or in parts, and
 * sleeps. Open is the way in, as the constructor needs a working graphics device.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Viewport = Brimful.Engine.Graphics.Viewport;
using Xna = Microsoft.Xna.Framework;

namespace Brimful.Desktop.Window;

/// <summary>The resizable window: it runs a frame, shows it letterboxed, and rests until the next.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const int MinimisedFrameRate = 10;
    private const int UnlimitedFrameRate = 240;

    // A window shown only in parts is shown whole when the window system says that it was spoilt, and this often too, in case
    // something that it does not tell of spoilt it.
    private const long WholeShowMilliseconds = 5000;

    private readonly Runtime _runtime;
    private readonly FramePainter _painter = new();
    private readonly FrameClock _clock = new();
    private readonly FrameReport _report = new();
    private readonly WindowInput _input;
    private readonly WindowDevice _device;
    private readonly Presenter _presenter;
    private readonly PartShow _partShow = new();
    private long _nextWholeShow;
    private Task<SKBitmap>? _icon;

    private MainWindow(Runtime runtime, Vector2 size, Task<SKBitmap> icon)
    {
        (_runtime, _icon) = (runtime, icon);
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // Made here rather than left to Run, as the window device below needs it at once, and so
        // that a failure is thrown within Open.
        graphics.CreateDevice();
        Window.Title = "Brimful";
        Sdl.SetWindowMinimumSize(Window.Handle, Viewport.MinSide, Viewport.MinSide);

        _input = new WindowInput();
        _device = new WindowDevice(GraphicsDevice);
        _presenter = new Presenter(_device);
        Viewport.Textures = _presenter.Textures;
        // Needs the input and the device, as it gives both their view.
        FitViewport();
    }

    private bool IsMinimised => (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimisedWindow) != 0;

    /// <summary>None, with the reason in the log, when OpenGL cannot be started.</summary>
    public static MainWindow? Open(Runtime runtime, Vector2 size, Task<SKBitmap> icon)
    {
        try
        {
            return new MainWindow(runtime, size, icon);
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            Log.Warning($"No graphics device: {error}");
            return null;
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        ShowIconOnceDrawn();
        FitViewport();
        // Counts the last frame's rest too, and is about zero the first time, when the clock only
        // starts.
        var seconds = _clock.BeginFrame();
        _report.Note(seconds, _presenter.Textures.Stalls);
        _runtime.Frame(seconds);
        if (App.Current.IsQuitRequested)
            Exit();

        if (IsMinimised)
        {
            // This skips EndDraw along with Draw, and so its rest: without the one below, a
            // minimised window would loop unpaced. At 10 a second it sleeps up to 100 ms.
            SuppressDraw();
            _clock.Rest(MinimisedFrameRate);
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => _presenter.Present(_painter.Paint());

    // Resting here, before the next events are read, keeps the pointer's lag short.
    protected override void EndDraw()
    {
        ShowFrame();
        if (Viewport.FramesShown++ == 0)
        {
            Log.Info(FormattableString.Invariant($"The first frame showed {App.SinceLaunch.TotalSeconds:F2} s after launch"));
        }

        // A target of zero or less means no limit, but is still held to 240 a second.
        _clock.Rest(Time.TargetFrameRate > 0 ? Time.TargetFrameRate : UnlimitedFrameRate);
    }

    protected override void EndRun()
    {
        // Withdrawn before the presenter that owns them is disposed of.
        Viewport.Textures = null;
        _input.Dispose();
        _presenter.Dispose();
    }

    // A frame that changed a small part, or nothing, shows only that part, where the driver can.
    private void ShowFrame()
    {
        var now = Environment.TickCount64;
        // The exposure is asked first, so it is taken in each frame whatever the other conditions
        // say. The time starts at zero, so the first frame is shown whole.
        if (!_input.TakeExposed() && !_device.IsWholeChanged && now < _nextWholeShow && _partShow.IsOffered)
        {
            foreach (var part in _device.ChangedParts)
                _partShow.Show(part, GraphicsDevice.PresentationParameters.BackBufferHeight);
            if (_device.ChangedParts.Length > 0)
                _partShow.Wait();
            // Without the base call the buffers are not swapped, so the device may go on drawing
            // over this frame.
            return;
        }

        // The stamp must be in the pixels before they are handed over, as the next frame looks for
        // it to tell whether they were kept.
        _device.Seal();
        base.EndDraw();
        _nextWholeShow = now + WholeShowMilliseconds;
    }

    private void FitViewport()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var window = new Vector2(parameters.BackBufferWidth, parameters.BackBufferHeight);
        _input.View = _device.View = Viewport.Letterbox(window);
        Viewport.Size = _device.View.Size;
        Viewport.Window = Viewport.WindowAround(_device.View, window);
    }

    private void ShowIconOnceDrawn()
    {
        // Result would block on a running task and throw on a failed one; a failed icon is just
        // never shown.
        if (_icon is not { IsCompletedSuccessfully: true })
            return;

        using var icon = _icon.Result;
        WindowIcon.Show(Window.Handle, icon);
        _icon = null;
    }
}
