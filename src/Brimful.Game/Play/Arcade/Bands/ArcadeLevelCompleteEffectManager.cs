namespace Brimful.Arcade;

/// <summary>Flashes once for each band that is reached. As a loader it plays the flash behind the cover.</summary>
public sealed class ArcadeLevelCompleteEffectManager : ArcadeProgressView, ILoader
{
    public const string FlashTrigger = "Flash";
    public const string NoFlashTrigger = "NoFlash";

    private int _lastLevelIndex;

    public required Animator Animator { get; init; }

    public LoadState LoadState { get; private set; }

    public override void Refresh(bool animate)
    {
        if (animate && ProgressManager.LevelIndex > _lastLevelIndex)
            Animator.SetTrigger(FlashTrigger);
        _lastLevelIndex = ProgressManager.LevelIndex;
    }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        Animator.SetTrigger(FlashTrigger);
    }

    public void EndLoading()
    {
        Animator.SetTrigger(NoFlashTrigger);
        LoadState = LoadState.LoadingEnded;
    }
}
