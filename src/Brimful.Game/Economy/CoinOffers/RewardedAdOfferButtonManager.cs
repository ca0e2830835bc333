using Brimful.Common.Advertisements.Videos;
using Brimful.Offers;
using Brimful.Rewards;

namespace Brimful.CoinOffers;

/// <summary>
/// Offers a player who is short of a skin prize a fan of coin kernels for a video. It must not sit on its slot's node, which the wall
/// takes away once the offer lapses, with a prize perhaps still to come.
/// </summary>
public sealed class RewardedAdOfferButtonManager : OfferButtonManager
{
    private const int SetSize = 4;

    private bool _isAvailable, _isAwaitingCallback, _isPrizeOwed;
    private int _serialAds;
    private CoinRewardSetDialog? _coinDialog;

    public event EventHandler? RewardedAdSuccessfullyWatched;

    public required OfferButtonSlot ButtonSlot { get; init; }

    public required Template CoinRewardSetDialog { get; init; }

    public required CoinRewardSetGenerator CoinRewardSetGenerator { get; init; }

    /// <summary>Goes on to the skin kernels when the coins have brought them within reach.</summary>
    public bool AutoLaunchSkinReward { get; init; }

    public required Template SkinRewardSetDialog { get; init; }

    public required SkinRewardSetGenerator SkinRewardSetGenerator { get; init; }

    public required SkinRewardAvailabilityCalculator SkinRewardAvailabilityCalculator { get; init; }

    /// <summary>Counts the earned videos, so that the offer stands down, as its badge says, when the period's are used up.</summary>
    public required RewardedVideoAdsLimiter VideoAdsLimiter { get; init; }

    /// <summary>The chance that a showing of the wall has this offer.</summary>
    public float AvailabilityProbability { get; init; }

    /// <summary>Videos in one showing.</summary>
    public int MaxSerialAds { get; init; } = 3;

    /// <summary>Real seconds from the last video until a used-up offer can return.</summary>
    public float RefillInterval { get; init; } = 20;

    /// <summary>Real seconds from the end of the video to the kernels.</summary>
    public FloatReference PopupDelay { get; init; }

    private static bool IsShortOfCoins => DataManager.Instance.GetInt(PlayerDataKey.Coins) < RewardHelper.PrizeThreshold;

    /// <summary>
    /// Stays true while its video plays, when no other video is ready, so that the wall does not give its place to another offer for
    /// the rest of the showing.
    /// </summary>
    public override bool IsAvailable() =>
        _isAvailable && (_isAwaitingCallback || RewardedVideoManager.Instance?.IsReadyToShow() == true)
        && IsShortOfCoins && _serialAds < MaxSerialAds && VideoAdsLimiter.GetAvailableAdWatchCount() > 0;

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute()
    {
        if (_isAwaitingCallback || !IsAvailable())
        {
            Refuse();
            return;
        }

        _isAwaitingCallback = true;
        RewardedVideoManager.Instance!.Show(RewardCallback);
    }

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;

    protected override void OnActivated()
    {
        var isResting = _serialAds >= MaxSerialAds && Time.Real - RewardedVideoManager.Instance?.LastOpenRealTimeStamp < RefillInterval;
        _isAvailable = Rng.Value < AvailabilityProbability && !isResting;
        if (_isAvailable)
            _serialAds = 0;
    }

    protected override void OnDeactivated()
    {
        StopAllRoutines();
        if (_isPrizeOwed)
            HandOutPrize();
        ForgetCoinDialog();
        _isAwaitingCallback = false;
    }

    private void RewardCallback(bool isEarned)
    {
        if (!isEarned)
        {
            _isAwaitingCallback = false;
            return;
        }

        _serialAds++;
        _isPrizeOwed = true;

        // Written now, and saved with the prize.
        VideoAdsLimiter.RegisterVideoAdSuccessfulRewarded();
        RewardedAdSuccessfullyWatched?.Invoke(this);
        if (IsActiveAndEnabled)
            StartRoutine(HandOutPrizeSoon());
        else
            HandOutPrize();
    }

    private IEnumerator<Wait> HandOutPrizeSoon()
    {
        yield return Wait.RealSeconds(PopupDelay);
        HandOutPrize();
    }

    private void HandOutPrize()
    {
        _isAwaitingCallback = _isPrizeOwed = false;
        ForgetCoinDialog();
        var prizes = CoinRewardSetGenerator.GetRewardSet(SetSize, DataManager.Instance.GetRewardHistory(PlayerDataKey.CoinRewardHistory));
        if (Node.IsDying)
        {
            // The scene is going, and there is nowhere to pick a kernel.
            CoinRewardSetDirector.Pay(prizes[0]);
            return;
        }

        _coinDialog = GlobalPoolManager.Instance[CoinRewardSetDialog].Spawn<CoinRewardSetDialog>();
        _coinDialog.Initialize(prizes);
        _coinDialog.Closed += OnCoinDialogClosed;
    }

    private void OnCoinDialogClosed(object sender, bool result)
    {
        ForgetCoinDialog();
        if (AutoLaunchSkinReward && !IsShortOfCoins && SkinRewardAvailabilityCalculator.AreAnyRewardsAvailable())
            GlobalPoolManager.Instance[SkinRewardSetDialog].Spawn<SkinRewardSetDialog>().Initialize(SkinRewardSetGenerator);
    }

    private void ForgetCoinDialog()
    {
        _coinDialog?.Closed -= OnCoinDialogClosed;
        _coinDialog = null;
    }
}
