using Brimful.Common.Advertisements.Videos;
using Brimful.Rewards;

namespace Brimful.LevelCompletion;

/// <summary>Pays the coin prize of a won level, and pays it once more for a video watched to its end.</summary>
public sealed class LevelCompleteRewardSetDirector : RewardSetDirector
{
    private const int SetSize = 4;

    public required LevelCoinRewardDirectory CoinRewardDirectory { get; init; }

    public required Button DoubleCoinAdButton { get; init; }

    /// <summary>Real seconds from the end of the video until the doubled amount is shown.</summary>
    public FloatReference DoubleCoinDelay { get; init; }

    public required CoinRewardSetGenerator CoinRewardSetGenerator { get; init; }

    /// <summary>The prize granted last, before any doubling.</summary>
    public RewardData? RewardData { get; private set; }

    /// <summary>Whether the video was started for this prize, however it ended.</summary>
    public bool IsDoubleCoinsOfferConsumed { get; private set; }

    private bool CanDouble => !IsDoubleCoinsOfferConsumed && RewardedVideoManager.Instance?.IsReadyToShow() == true;

    public void PresentRewards(int completedLevelIndex)
    {
        IsDoubleCoinsOfferConsumed = false;
        DoubleCoinAdButton.Node.SetActive(false);
        if (CoinRewardDirectory.Find(completedLevelIndex) is { } row)
        {
            PresentRewards([.. Enumerable.Range(0, SetSize).Select(_ => row.GetRewardData())]);
            return;
        }

        var rewards = CoinRewardSetGenerator.GetRewardSet(SetSize, rewardHistory: null);
        rewards.Shuffle();
        PresentRewards(rewards);
    }

    public void LaunchCoinDoubleAd()
    {
        if (!CanDouble || RewardData is not { } prize)
            return;

        IsDoubleCoinsOfferConsumed = true;
        DoubleCoinAdButton.Node.SetActive(false);
        RewardedVideoManager.Instance!.Show(isEarned =>
        {
            if (isEarned)
                PayAgain(prize);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardGranted += (_, reward) => Pay(reward);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        DoubleCoinAdButton.Node.SetActive(false);
    }

    protected override void Tick()
    {
        if (DoubleCoinAdButton.Node.IsActive && !CanDouble)
            DoubleCoinAdButton.Node.SetActive(false);
    }

    private void Pay(RewardData reward)
    {
        RewardData = reward;
        IsDoubleCoinsOfferConsumed = false;
        DoubleCoinAdButton.Node.SetActive(true);

        var data = DataManager.Instance;
        data.AddCoins(reward.Value);
        data.AddLevelCompleteRewardToHistory(reward);
        data.Save();
    }

    // The coins are due even if the screen has gone by now. Only showing them waits.
    private void PayAgain(RewardData prize)
    {
        DataManager.Instance.AddCoins(prize.Value);
        DataManager.Instance.Save();
        StartRoutine(ShowDoubled(prize));
    }

    private IEnumerator<Wait> ShowDoubled(RewardData prize)
    {
        yield return Wait.RealSeconds(DoubleCoinDelay);

        foreach (var visualizer in RewardVisualizers.OfType<CoinRewardVisualizer>())
            visualizer.Initialize(new RewardData(prize) { Value = 2 * prize.Value });
    }
}
