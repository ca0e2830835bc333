namespace Brimful.Rewards;

/// <summary>A fan of coin kernels that the player has earned. It stays open until one has been paid.</summary>
public sealed class CoinRewardSetDialog : Dialog
{
    private RewardData? _owed;

    public required CoinRewardSetDirector Director { get; init; }

    public void Initialize(IReadOnlyList<RewardData> coinPrizes)
    {
        Director.PresentRewards(coinPrizes);
        _owed = coinPrizes[0];
    }

    public override void Close(bool result)
    {
        if (Director.State == RewardSetDirectorState.PostPop)
            base.Close(result);
    }

    // The scene, or the game, has ended under the open dialog.
    protected override void OnDisposed()
    {
        if (_owed is not null && Director.State != RewardSetDirectorState.PostPop)
            CoinRewardSetDirector.Pay(_owed);
    }
}
