using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>How often a rarity of coin prize comes up, and what it pays.</summary>
public sealed record CoinRewardRarity(Rarity Rarity, float Weight, MinMaxCurve CoinRange) : RarityWeight(Rarity, Weight);

/// <summary>Fills a fan of kernels with coins. They share one rarity and differ in amount.</summary>
public sealed class CoinRewardSetGenerator : Asset
{
    public required IReadOnlyList<CoinRewardRarity> PrizePool { get; init; }

    public IReadOnlyList<PityTimer> PityTimers { get; init; } = [];

    public List<RewardData> GetRewardSet(int count, IReadOnlyList<RewardData>? rewardHistory)
    {
        var rarity = RewardHelper.GetRandomRarity(PrizePool, rewardHistory?.Select(reward => reward.Rarity).ToList(), PityTimers);
        var range = PrizePool.First(row => row.Rarity == rarity).CoinRange;
        var rewards = new List<RewardData>(count);
        for (var i = 0; i < count; i++)
            rewards.Add(new RewardData(RewardType.Coin) { Rarity = rarity, Value = (int)MathF.Round(range.Evaluate(0, Rng.Value)) });

        return rewards;
    }
}
