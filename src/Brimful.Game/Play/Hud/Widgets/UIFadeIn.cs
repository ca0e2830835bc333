namespace Brimful.Effects;

/// <summary>Fades the canvas group on its node in whenever it is activated, on unscaled time.</summary>
public sealed class UIFadeIn : Component
{
    private CanvasGroup _group = null!;
    private Tween? _fade;

    public float FadeDuration { get; init; } = 1;

    public Ease FadeEase { get; init; } = Ease.EaseOutQuad;

    protected override void OnCreate() => _group = Node.Get<CanvasGroup>();

    protected override void OnActivated()
    {
        _group.Alpha = 0;
        _fade = _group.TweenAlpha(1, FadeDuration).WithEase(FadeEase).Unscaled();
    }

    protected override void OnDeactivated() => _fade?.Complete();
}
