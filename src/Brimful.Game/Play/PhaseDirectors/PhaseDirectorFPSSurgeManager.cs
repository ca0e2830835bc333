namespace Brimful.PhaseDirectors;

/// <summary>Raises the frame rate while the player pours, and saves power otherwise.</summary>
public sealed class PhaseDirectorFPSSurgeManager : PhaseDirectorListener
{
    public const int RestingFrameRate = 30;
    public const int SurgedFrameRate = 60;

    private bool _isFrameRateSurged;
    private float _revertFPSSurgeTime;

    /// <summary>Real seconds after the pouring.</summary>
    public float RevertDelay { get; init; } = 5;

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (change.PreviousValue == PhaseDirectorState.Play && _isFrameRateSurged)
            _revertFPSSurgeTime = Time.Real + RevertDelay;

        // A retried pot goes back to Play within the frame that ended it, before a tick could see it off.
        if (change.NewValue == PhaseDirectorState.Off && _isFrameRateSurged)
            SetSurged(false);
    }

    // The runtime starts at the surged rate, and a level waiting for its first pour should rest.
    protected override void OnActivated() => SetSurged(false);

    protected override void Tick()
    {
        var shouldSurge = PhaseDirector.State switch
        {
            PhaseDirectorState.Off => false,
            PhaseDirectorState.Play => _isFrameRateSurged || PhaseDirector.Phase?.Valve is { IsOpen: true },
            _ => _isFrameRateSurged && Time.Real <= _revertFPSSurgeTime,
        };
        if (shouldSurge != _isFrameRateSurged)
            SetSurged(shouldSurge);
    }

    protected override void OnDeactivated() => SetSurged(false);

    private void SetSurged(bool isSurged)
    {
        _isFrameRateSurged = isSurged;
        Time.TargetFrameRate = isSurged ? SurgedFrameRate : RestingFrameRate;
    }
}
