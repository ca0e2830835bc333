/*
 * While the valve is open, Tick gathers real time and calls Sample at each UpdateStep. Sample
 * compares the number of active contents with the one before: an equal count adds a step to the
 * idle time, a different one takes a step off. Passing the maximum raises the event once per
 * activation.
 */
namespace Brimful.Phases.Play;

/// <summary>Fires when the laser has been open for too long without burning anything away.</summary>
public sealed class LaserPhasePlayConstrainer : Component, IPhasePlayConstrainer
{
    private float _accumulatedNoBurnTime, _stopwatch;
    private bool _isConstraintExceeded, _isInitialized;
    private int _lastActiveContentCount;

    public event EventHandler? ConstraintExceeded;

    public required Phase Phase { get; init; }

    /// <summary>Real seconds in all. Every sample in which something has gone earns its time back.</summary>
    public float MaxNoBurnOpenLaser { get; init; } = 3;

    /// <summary>Real seconds between two samples.</summary>
    public float UpdateStep { get; init; } = 0.2f;

    protected override void Tick()
    {
        if (_isConstraintExceeded)
            return;

        // Deactivation only clears the flags; the first tick afterwards resets the times and takes
        // the count to compare with.
        if (!_isInitialized)
            (_isInitialized, _accumulatedNoBurnTime, _stopwatch, _lastActiveContentCount) = (true, 0, 0, CountActiveContent());

        // A closed valve pauses the times without clearing them, so idle time adds up over several
        // openings.
        if (Phase.Valve is not { IsOpen: true })
            return;

        _stopwatch += Time.UnscaledDelta;
        if (_stopwatch >= UpdateStep)
            Sample();
    }

    protected override void OnDeactivated() => _isConstraintExceeded = _isInitialized = false;

    private void Sample()
    {
        var count = CountActiveContent();
        // A rise in the count earns time back just as a fall does. From 1 second, a changed sample
        // leads to 0.8 and an equal one to 1.2; the sum never drops below 0.
        _accumulatedNoBurnTime = MathF.Max(0, _accumulatedNoBurnTime + (count == _lastActiveContentCount ? UpdateStep : -UpdateStep));
        (_lastActiveContentCount, _stopwatch) = (count, 0);
        if (_accumulatedNoBurnTime <= MaxNoBurnOpenLaser)
            return;

        // Set before the event, as a handler that deactivates this component clears the flag,
        // which must not be set again after that.
        _isConstraintExceeded = true;
        ConstraintExceeded?.Invoke(this);
    }

    private int CountActiveContent()
    {
        var count = 0;
        foreach (var content in Phase.PotContentManager.Contents)
            count += content.IsActive ? 1 : 0;
        return count;
    }
}
