/*
 * Starts the coin counter at the balance without the reward and tweens it up, while the visualizer
 * shows the amount. Loading is separate: BeginLoading forces the node active, and EndLoading puts
 * back the active state saved before that.
 */
namespace Brimful.Rewards;

/// <summary>Shows coins that the caller has already paid, with the balance counting up.</summary>
public sealed class CoinRewardDialog : Dialog, ILoader
{
    private bool _loadingEndActiveSelf;

    public required TextCounter CoinCounter { get; init; }

    public required CoinRewardVisualizer CoinReward { get; init; }

    public LoadState LoadState { get; private set; }

    public void Initialize(int coinRewardValue)
    {
        // The stored balance already holds the reward, so 250 coins with a reward of 50 count from
        // 200 to 250. The start is held at zero or above.
        var before = Math.Max(0, DataManager.Instance.GetInt(PlayerDataKey.Coins) - coinRewardValue);
        CoinCounter.Set(before, tween: false);
        CoinCounter.Set(before + coinRewardValue, tween: true);
        CoinReward.Node.SetActive(true);
        CoinReward.Initialize(new RewardData(RewardType.Coin) { Value = coinRewardValue });
    }

    public void BeginLoading()
    {
        LoadState = LoadState.Loading;
        _loadingEndActiveSelf = Node.IsActive;
        Node.SetActive(true);
        CoinReward.BeginLoading();
    }

    public void EndLoading()
    {
        CoinReward.EndLoading();
        Node.SetActive(_loadingEndActiveSelf);
        LoadState = LoadState.LoadingEnded;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        CoinReward.Node.SetActive(false);
    }
}
