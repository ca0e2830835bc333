/*
 * Sets the scale to zero on activation and tweens it back to the one the node was created with.
 */
namespace Brimful.Effects;

/// <summary>Grows its node from nothing whenever it is activated, on unscaled time.</summary>
public sealed class PopupScaler : Component
{
    private Vector2 _scale;
    private Tween? _tween;

    public float Duration { get; init; } = 0.3f;

    public Ease Ease { get; init; } = Ease.EaseOutBack;

    /// <summary>
    /// Read once, as a scale read on a later activation could be one that the tween had changed.
    /// </summary>
    protected override void OnCreate() => _scale = Node.LocalScale;

    protected override void OnActivated()
    {
        _tween?.Kill();
        Node.LocalScale = Vector2.Zero;
        _tween = Node.TweenScale(_scale, Duration).WithEase(Ease).Unscaled().Keep();
    }

    protected override void OnDeactivated()
    {
        // Finishes the growth, so that the node is left at full scale.
        if (_tween is { IsPlaying: true })
            _tween.Complete();
    }

    protected override void OnDisposed() => _tween?.Kill();
}
