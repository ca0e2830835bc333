namespace Brimful.Valves;

/// <summary>Swings its node from one random angle to the next for as long as it is active.</summary>
public sealed class ValveRandomRotator : Component
{
    private Tween? _rotationTween;

    /// <summary>The least and greatest angle.</summary>
    public Vector2 Range { get; init; }

    /// <summary>The least and greatest seconds of rest before a swing.</summary>
    public Vector2 Interval { get; init; }

    /// <summary>Degrees per second.</summary>
    public float Speed { get; init; }

    public Ease Ease { get; init; }

    protected override void OnActivated()
    {
        Node.Angle = Rng.Float(Range.X, Range.Y);
        Swing();
    }

    protected override void OnDeactivated()
    {
        _rotationTween?.Kill();
        _rotationTween = null;
        Node.Angle = 0;
    }

    private void Swing() => _rotationTween = Node.TweenLocalAngle(Rng.Float(Range.X, Range.Y), Speed).SpeedBased()
        .WithDelay(Rng.Float(Interval.X, Interval.Y)).WithEase(Ease).Unscaled().OnComplete(Swing);
}
