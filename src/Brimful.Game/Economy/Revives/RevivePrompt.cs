/*
 * Takes one of three answers: coins, a video or a no. Coins and a no close the prompt at once,
 * while a video sets _isAwaitingRewardCallback and leaves the closing to OnVideoEnded. Activation
 * refreshes the cost and both toggles and follows changes of the coin balance; deactivation undoes
 * this and drops a pending video. A loader can also switch the node on early, between BeginLoading
 * and EndLoading, without starting an offer.
 */
using Brimful.Common.Advertisements.Videos;

namespace Brimful.Revives;

/// <summary>Sells another try at a failed pot for coins or a video. It closes with true once either has been paid.</summary>
public sealed class RevivePrompt : Dialog, ILoader
{
    private const float VideoToReviveDelay = 0.12f;

    /// <summary>
    /// The node's active state before loading, put back by EndLoading.
    /// </summary>
    private bool _preloadEndActiveSelf;
    /// <summary>
    /// True from the request for a video until its end or the prompt's deactivation. Meanwhile
    /// neither coins nor a no are taken, so one offer cannot be answered twice.
    /// </summary>
    private bool _isAwaitingRewardCallback;
    private bool _isWindowPositionSet;

    public required CanvasGroup CanvasGroup { get; init; }

    public required ToggleButton AdActivationToggle { get; init; }

    public required ToggleButton CoinActivationToggle { get; init; }

    public required Label CostText { get; init; }

    /// <summary>The window keeps below it, so that the player sees what is at stake.</summary>
    public Box? ProgressBar { get; init; }

    public required Box Window { get; init; }

    /// <summary>The gap below the bar, in world units.</summary>
    public float ProgressWindowBuffer { get; init; } = 0.2f;

    public LoadState LoadState { get; private set; }

    public int Cost { get; private set; } = 20;

    private static bool IsVideoReady => RewardedVideoManager.Instance?.IsReadyToShow() == true;

    private bool CanAfford => DataManager.Instance.GetInt(PlayerDataKey.Coins) >= Cost;

    private bool IsTakingAnswers => IsActiveAndEnabled && Canvas.Interactable && CanvasGroup.Interactable;

    public void SetCost(int coinCost)
    {
        Cost = coinCost;
        // An inactive prompt only stores the cost, since activation refreshes the display.
        if (Node.IsActive)
            Refresh();
    }

    public void ActivateCoinRetry()
    {
        if (!IsTakingAnswers || _isAwaitingRewardCallback)
            return;

        if (!CanAfford)
        {
            ShowError("Insufficient Coins.");
            return;
        }

        DataManager.Instance.ConsumeCoins(Cost);
        // The payment is saved before closing, so it is on record when listeners to the closing
        // act on it.
        DataManager.Instance.Save();
        Close(true);
    }

    public void ActivateAdRetry()
    {
        if (!IsTakingAnswers)
            return;

        // Asked again here because the toggle shows readiness only as of the last Refresh, which a
        // change in the video's state does not trigger.
        if (_isAwaitingRewardCallback || !IsVideoReady)
        {
            ShowError("Not available at this moment, please try again later.");
            return;
        }

        // Must precede Show, because OnVideoEnded ignores a result that nobody is waiting for.
        _isAwaitingRewardCallback = true;
        RewardedVideoManager.Instance!.Show(OnVideoEnded);
    }

    /// <summary>The player's no. It comes too late once a video has been asked for.</summary>
    public void Decline()
    {
        if (IsTakingAnswers && !_isAwaitingRewardCallback)
            Close(false);
    }

    public void BeginLoading()
    {
        // Must precede the activation below, where OnActivated reads it to skip the refresh, the
        // subscription and the placing.
        LoadState = LoadState.Loading;
        _preloadEndActiveSelf = Node.IsActive;
        Node.SetActive(true);
    }

    public void EndLoading()
    {
        Node.SetActive(_preloadEndActiveSelf);
        LoadState = LoadState.LoadingEnded;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // ReviveShortly leaves the group switched off, so each showing has to switch it on again.
        CanvasGroup.Interactable = true;
        if (LoadState == LoadState.Loading)
            return;

        Refresh();
        DataManager.Instance.DataChanged += OnDataChanged;
        if (!_isWindowPositionSet)
            PlaceWindow();
    }

    protected override void OnDeactivated()
    {
        // Harmless after a mere preload, as removing a handler that was not added does nothing.
        DataManager.Instance.DataChanged -= OnDataChanged;
        _isAwaitingRewardCallback = false;
        base.OnDeactivated();
    }

    private static void ShowError(string message) => PromptLauncher.Instance?.Launch("Error", message, PromptButton.Accept);

    private void Refresh()
    {
        CostText.SetNumber(Cost);
        AdActivationToggle.Set(IsVideoReady);
        CoinActivationToggle.Set(CanAfford);
    }

    private void PlaceWindow()
    {
        // Set even without a bar. The window moves by an offset from where it stands, and is
        // placed only at the first showing.
        _isWindowPositionSet = true;
        if (ProgressBar is null)
            return;

        Layout.Update(Node);
        // How far the window's top reaches above the permitted line. With the bar's lower edge at
        // 500 and a gap of 20, the line is at 480, so a top at 530 moves the window down by 50,
        // while one at 470 stays.
        var overlap = Window.WorldRect.Max.Y - (ProgressBar.WorldRect.Min.Y - ProgressWindowBuffer * Sprite.PixelsPerUnit);
        if (overlap > 0)
            Window.Node.LocalPosition -= new Vector2(0, overlap);
    }

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.Coins))
            Refresh();
    }

    private void OnVideoEnded(bool isEarned)
    {
        // The offer may have been withdrawn while the video played.
        if (!_isAwaitingRewardCallback || !IsTakingAnswers)
            return;

        _isAwaitingRewardCallback = false;
        if (isEarned)
            StartRoutine(ReviveShortly());
        else
            Close(false);
    }

    private IEnumerator<Wait> ReviveShortly()
    {
        // Makes IsTakingAnswers false, so no button can close the prompt during the pause.
        CanvasGroup.Interactable = false;
        yield return Wait.RealSeconds(VideoToReviveDelay);
        // Looks at the canvas alone, since IsTakingAnswers also needs the group that was just
        // switched off.
        if (Canvas.Interactable)
            Close(true);
    }
}
