namespace Brimful.Desktop.Window;

/// <summary>
/// Logs how evenly the window's frames came over each stretch at one target frame rate (the game raises it for a pot's turn),
/// from each moment that the game names (<see cref="Viewport.BeginStretch"/>), or over 1,200 frames: the median time between
/// frames, the time that 99 of 100 stayed within, and the pictures that had to be rasterised within a frame, and the sounds
/// synthesised meanwhile on other threads. A named stretch is told however short, as what follows its moment is the point.
/// </summary>
internal sealed class FrameReport
{
    private const int MostFrames = 1200;
    private const int LeastFrames = 100;

    private readonly float[] _intervals = new float[MostFrames];
    private int _count;
    private int _rate;
    private int _stretch;
    private string _name = "";
    private int _stallsBefore;
    private int _soundsBefore;

    public void Note(float seconds, int stalls)
    {
        var isNamed = Viewport.Stretches != _stretch;
        if (Time.TargetFrameRate != _rate || _count == MostFrames || isNamed)
        {
            if (_count >= LeastFrames || (_name.Length > 0 && _count > 0))
                Report(stalls);
            (_count, _rate, _stallsBefore, _soundsBefore) = (0, Time.TargetFrameRate, stalls, ClipPreparer.Synthesised);
            (_stretch, _name) = (Viewport.Stretches, isNamed ? Viewport.StretchName + ", " : "");
        }

        _intervals[_count++] = seconds;
    }

    private void Report(int stalls)
    {
        var sorted = _intervals.AsSpan(0, _count);
        sorted.Sort();
        var (median, nearlyAll, slowest) = (sorted[_count / 2], sorted[_count * 99 / 100], sorted[^1]);
        Log.Info(FormattableString.Invariant(
            $"{_name}{_count} frames at {_rate} a second: median {median * 1000:F1} ms, 99 of 100 within {nearlyAll * 1000:F1} ms, slowest {slowest * 1000:F1} ms, {stalls - _stallsBefore} pictures rasterised within a frame, {ClipPreparer.Synthesised - _soundsBefore} sounds synthesised meanwhile"));
    }
}
