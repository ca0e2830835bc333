namespace Brimful.Rewards;

/// <summary>The part of a prize kernel that the stage moves and the player clicks.</summary>
public sealed class RewardKernelButton : ActivationLoader
{
    public event EventHandler? Clicked;

    public required RewardKernel RewardKernel { get; init; }

    public required Button Button { get; init; }

    public required CanvasGroup Group { get; init; }

    public required AudioSource AudioSource { get; init; }

    protected override void OnCreate() => Button.Clicked += () =>
    {
        AudioSource.Play();
        Clicked?.Invoke(this);
    };

    protected override void BeginPreloadHook() => RewardKernel.BeginLoading();

    protected override void EndPreloadHook() => RewardKernel.EndLoading();
}
