using Brimful.Rewards;

namespace Brimful.LevelCompletion;

/// <summary>A level that always pays the same.</summary>
public sealed record LevelCoinReward(int LevelIndex, int Coins = 1)
{
    public RewardData GetRewardData() => new(RewardType.Coin) { Value = Coins };
}

/// <summary>The levels whose coin prize is not left to chance.</summary>
public sealed class LevelCoinRewardDirectory : Asset
{
    /// <summary>In ascending order of level.</summary>
    public required IReadOnlyList<LevelCoinReward> FixedRewards { get; init; }

    public LevelCoinReward? Find(int levelIndex) =>
        FixedRewards.TakeWhile(row => row.LevelIndex <= levelIndex).FirstOrDefault(row => row.LevelIndex == levelIndex);
}
