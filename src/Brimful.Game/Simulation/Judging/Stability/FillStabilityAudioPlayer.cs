/*
 * Follows the evaluator by polling its speed each frame and listening for its end and its spills.
 * While a countdown runs, ticks are spaced in real time and pitched by progress, until the first
 * speed-up plays its own sound and holds back further ticks. The end of the evaluation stops both
 * sounds and rearms the player for the next.
 */
namespace Brimful.Judging;

/// <summary>Ticks with the countdown, whirs when it speeds up, and buzzes when a spill restarts it.</summary>
public sealed class FillStabilityAudioPlayer : Component
{
    private float _lastPlayTime;
    /// <summary>
    /// Set at the first speed-up and held until the evaluation ends, so the whir starts at most
    /// once per evaluation.
    /// </summary>
    private bool _playSpeedUp;

    public required FillStabilityEvaluator Evaluator { get; init; }

    public required AudioSource TickAudioSource { get; init; }

    public required AudioSource SpeedUpAudioSource { get; init; }

    public required AudioSource ErrorAudioSource { get; init; }

    /// <summary>Real seconds between ticks: at normal speed, and while slowed down.</summary>
    public required Vector2 IntervalRange { get; init; }

    public required Curve TickProgressPitch { get; init; }

    protected override void OnCreate()
    {
        Evaluator.EvaluationEnded += OnEnded;
        Evaluator.SpillReset += OnSpillReset;
    }

    protected override void OnDisposed()
    {
        Evaluator.EvaluationEnded -= OnEnded;
        Evaluator.SpillReset -= OnSpillReset;
    }

    protected override void OnDeactivated() => TickAudioSource.Stop();

    protected override void Tick()
    {
        if (!Evaluator.IsEvaluating || _playSpeedUp)
            return;

        _playSpeedUp = Evaluator.StabilityTimeScale > 1;
        if (_playSpeedUp)
            SpeedUpAudioSource.Play();

        // A speed above 1 reaches this line only in the frame where it is first seen, and takes
        // the normal interval.
        if (Time.Unscaled - _lastPlayTime < (Evaluator.StabilityTimeScale < 1 ? IntervalRange.Y : IntervalRange.X))
            return;

        TickAudioSource.Pitch = TickProgressPitch.Evaluate(Evaluator.GetEvaluationProgress());
        TickAudioSource.Play();
        _lastPlayTime = Time.Unscaled;
    }

    private void OnSpillReset(object sender) => ErrorAudioSource.Play();

    private void OnEnded(object sender, FillStabilityResult result)
    {
        _playSpeedUp = false;
        TickAudioSource.Stop();
        SpeedUpAudioSource.Stop();
    }
}
