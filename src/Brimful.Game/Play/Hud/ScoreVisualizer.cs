namespace Brimful.Levels;

/// <summary>Counts a score up point by point, each with a pulse and a tick, in real time. A lower score shows at once.</summary>
public sealed class ScoreVisualizer : Component
{
    private int _visibleScore, _score;
    private float _lastStepTime, _incrementStartTime;
    private Tween? _pulse;

    public required Label Text { get; init; }

    public required AudioSource AudioSource { get; init; }

    /// <summary>Seconds between two points, and before the first.</summary>
    public float IncrementStep { get; init; } = 0.6f;

    public float PulseScaleUp { get; init; } = 1.3f;

    public float PulseDuration { get; init; } = 0.35f;

    public Ease PulseEase { get; init; } = Ease.EaseOutQuad;

    public void SetScore(int score)
    {
        _score = score;
        _incrementStartTime = Time.Real + IncrementStep;
        if (_visibleScore >= score)
            Show(score);
    }

    protected override void OnStart() => Show(_score);

    protected override void Tick()
    {
        if (_visibleScore >= _score || Time.Real - _lastStepTime < IncrementStep || Time.Real < _incrementStartTime)
            return;

        Show(_visibleScore + 1);
        Node.LocalScale = new Vector2(PulseScaleUp);
        _pulse = Node.TweenScale(1, PulseDuration).WithEase(PulseEase).Unscaled();
        AudioSource.Play();
        _lastStepTime = Time.Real;
    }

    protected override void OnDisposed() => _pulse?.Kill();

    private void Show(int score)
    {
        _pulse?.Complete();
        _visibleScore = score;
        Text.SetNumber(score);
    }
}
