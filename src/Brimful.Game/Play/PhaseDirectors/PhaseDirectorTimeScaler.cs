/*
 * Drives the global Time.Scale from the director's states: Detection starts a tween up to ScaleUp,
 * Stability only stops it, Off eases back to BaseTimeScale, and Play sets the base at once.
 * _isScaledUp remembers that a rise was begun, so a phase that ends without Detection starts no
 * descent. Each state change kills the running tween, so that two never compete for the scale.
 */
namespace Brimful.PhaseDirectors;

/// <summary>Speeds time up while a pot is judged, so that the player need not wait for it to settle. Times are real seconds.</summary>
public sealed class PhaseDirectorTimeScaler : PhaseDirectorListener
{
    private Tween? _scaleTween;
    private bool _isScaledUp;

    public float BaseTimeScale { get; set; } = 1;

    public required float ScaleUp { get; set; }

    public float ScaleUpDelay { get; init; }

    public required float ScaleUpDuration { get; init; }

    public Ease ScaleUpEase { get; init; } = Ease.Linear;

    public float ScaleDownDelay { get; init; }

    public required float ScaleDownDuration { get; init; }

    public Ease ScaleDownEase { get; init; } = Ease.Linear;

    protected override void OnActivated() => Time.Scale = BaseTimeScale;

    protected override void OnDeactivated()
    {
        _scaleTween?.Kill();
        Time.Scale = 1;
    }

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        // The countdown therefore runs at whatever scale the rise had reached.
        _scaleTween?.Kill();
        switch (change.NewValue)
        {
            // A retry enters Play right after Off, whose descent has just been killed above, so
            // the base must be set directly.
            case PhaseDirectorState.Play:
                _isScaledUp = false;
                Time.Scale = BaseTimeScale;
                break;
            case PhaseDirectorState.Detection when !_isScaledUp:
                _isScaledUp = true;
                TweenScale(ScaleUp, ScaleUpDelay, ScaleUpDuration, ScaleUpEase);
                break;
            case PhaseDirectorState.Off when _isScaledUp:
                _isScaledUp = false;
                TweenScale(BaseTimeScale, ScaleDownDelay, ScaleDownDuration, ScaleDownEase);
                break;
        }
    }

    /// <summary>
    /// Unscaled keeps delay and duration in real seconds; otherwise the tween would be paced by the
    /// scale it is changing.
    /// </summary>
    private void TweenScale(float end, float delay, float duration, Ease ease) =>
        _scaleTween = Tween.To(Node, () => Time.Scale, scale => Time.Scale = scale, end, duration)
            .WithDelay(delay).WithEase(ease).Unscaled();
}
