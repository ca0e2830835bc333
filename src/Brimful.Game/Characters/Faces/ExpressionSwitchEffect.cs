namespace Brimful.Faces;

/// <summary>Hides a change of expression behind a stretch of its node and a blink.</summary>
public sealed class ExpressionSwitchEffect : Component
{
    private Tween? _squash;

    public required ExpressionActivator ExpressionActivator { get; init; }

    public required Blinker Blinker { get; init; }

    public float Duration { get; init; }

    /// <summary>The vertical scale that the node jumps to and eases back from.</summary>
    public float ScaleUp { get; init; } = 1;

    public Ease Ease { get; init; } = Ease.EaseOutQuad;

    public void ActivateEffect()
    {
        if (!IsActiveAndEnabled || _squash is { IsPlaying: true })
            return;

        _squash ??= Node.TweenScaleY(Node.LocalScale.Y, Duration).From(ScaleUp).WithEase(Ease).Unscaled().Keep();
        _squash.Restart();
        Blinker.Blink();
    }

    protected override void OnCreate() => ExpressionActivator.ActiveExpressionChanged += _ => ActivateEffect();

    protected override void OnDeactivated()
    {
        if (_squash is { IsPlaying: true })
            _squash.Complete();
    }

    protected override void OnDisposed() => _squash?.Kill();
}
