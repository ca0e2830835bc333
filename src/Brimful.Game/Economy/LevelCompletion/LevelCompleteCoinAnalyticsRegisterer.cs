using Brimful.Rewards;

namespace Brimful.LevelCompletion;

/// <summary>Reports the coin prize as the level-complete screen is left, when it is known whether the player tried to double it.</summary>
public sealed class LevelCompleteCoinAnalyticsRegisterer : Component
{
    public required LevelCompleteLootDirector Director { get; init; }

    public required LevelCompleteRewardSetDirector RewardSetDirector { get; init; }

    protected override void OnStart() => Director.StateChanged += _ =>
    {
        if (Director.State == LevelCompleteLootDirectorState.ShutDown && RewardSetDirector.RewardData is { Type: RewardType.Coin } prize)
            LevelCompleteCoinAnalyticsEventDispatcher.Dispatch(prize.Value, RewardSetDirector.IsDoubleCoinsOfferConsumed);
    };
}
