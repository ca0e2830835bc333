namespace Brimful.Phases;

/// <summary>Pans the camera rig that it sits on, in real time.</summary>
public sealed class CameraPositionTransitionEffect : Component
{
    private Tween? _transitionTween;

    public event EventHandler? TransitionEnded;

    public float TransitionDuration { get; init; } = 0.7f;

    public Ease TransitionEase { get; init; } = Ease.EaseInOutQuad;

    public bool IsTransitioning { get; private set; }

    /// <summary>A pan that is still under way jumps to its end first.</summary>
    public Tween TransitionToPosition(float xPosition)
    {
        _transitionTween?.Complete();
        IsTransitioning = true;
        return _transitionTween = Node.TweenX(xPosition, TransitionDuration).WithEase(TransitionEase).Unscaled().OnComplete(() =>
        {
            IsTransitioning = false;
            TransitionEnded?.Invoke(this);
        });
    }

    protected override void OnDeactivated()
    {
        _transitionTween?.Complete();
        _transitionTween = null;
        IsTransitioning = false;
    }
}
