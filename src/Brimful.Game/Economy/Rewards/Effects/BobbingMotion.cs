namespace Brimful.Rewards;

/// <summary>The ranges from which each <see cref="BobbingMotion"/> draws a pace of its own.</summary>
public sealed class BobbingMotionSettings : Asset
{
    /// <summary>The least and the greatest distance from the middle.</summary>
    public Vector2 Magnitude { get; init; }

    /// <summary>The least and the greatest speed, in units a second.</summary>
    public Vector2 SpeedRange { get; init; }

    public Ease Ease { get; init; }

    /// <summary>Starts anywhere in the swing, so that neighbours are out of step.</summary>
    public bool Prewarm { get; init; }
}

/// <summary>Floats its node up and down for ever, on unscaled time.</summary>
public sealed class BobbingMotion : Component
{
    private float _origin;
    private Tween? _tween;

    public required BobbingMotionSettings Settings { get; init; }

    public void PrewarmTweener() => _tween?.GoTo(Rng.Float(0, 2 * Settings.Magnitude.Y / Settings.SpeedRange.Y));

    protected override void OnCreate() => _origin = Node.LocalPosition.Y;

    protected override void OnStart()
    {
        var amplitude = Rng.Float(Settings.Magnitude.X, Settings.Magnitude.Y);
        var speed = Rng.Float(Settings.SpeedRange.X, Settings.SpeedRange.Y);
        _tween = Node.TweenLocalY(_origin + amplitude, speed).From(_origin - amplitude).SpeedBased();
        _tween.WithEase(Settings.Ease).Yoyo().Unscaled().Keep();
        OnActivated();
    }

    protected override void OnActivated()
    {
        _tween?.Play();
        if (Settings.Prewarm)
            PrewarmTweener();
    }

    protected override void OnDeactivated() => _tween?.Rewind();

    protected override void OnDisposed() => _tween?.Kill();
}
