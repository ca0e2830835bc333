using System.Diagnostics;

namespace Brimful.Desktop.Window;

/// <summary>Times the frames and sleeps between them. MonoGame's own fixed step would spin, and run extra frames to catch up.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch _clock = new();
    private double _lastFrame;
    private double _due;

    /// <summary>The real seconds since the last call.</summary>
    public float BeginFrame()
    {
        _clock.Start();
        var previous = _lastFrame;
        _lastFrame = _clock.Elapsed.TotalSeconds;
        return (float)(_lastFrame - previous);
    }

    /// <summary>Sleeps until the next frame is due. Time lost in a slow frame is not made up for.</summary>
    public void Rest(int framesPerSecond)
    {
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        Thread.Sleep((int)((_due - now) * 1000));
    }
}
