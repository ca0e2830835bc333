using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>Forces a rarity once that many prizes have gone by without it.</summary>
public sealed record PityTimer(Rarity Rarity, int Period);

/// <summary>The rarity roll behind every prize.</summary>
public static class RewardHelper
{
    /// <summary>The balance at which texts and offers consider a skin prize within reach.</summary>
    public const int PrizeThreshold = 100;

    /// <summary>From the commonest to the rarest.</summary>
    public static IReadOnlyList<Rarity> AllRarities { get; } = Enum.GetValues<Rarity>();

    /// <summary>The rarest rarity whose pity timer is due, or else a pick by weight. The history is oldest first.</summary>
    public static Rarity GetRandomRarity(
        IReadOnlyList<RarityWeight> rarityWeights, IReadOnlyList<Rarity>? rewardRarityHistory, IReadOnlyList<PityTimer>? pityTimers)
    {
        if (rewardRarityHistory is { Count: > 0 } && pityTimers is not null)
        {
            foreach (var rarity in AllRarities.Reverse())
            {
                var drought = rewardRarityHistory.Reverse().TakeWhile(won => won != rarity).Count();
                if (pityTimers.Any(timer => timer.Rarity == rarity && timer.Period <= drought))
                    return rarity;
            }
        }

        return WeightedRandomizer.PickOne(rarityWeights).Rarity;
    }

    /// <summary>The prizes stored under that key, oldest first; empty when there are none.</summary>
    public static List<RewardData> GetRewardHistory(this DataManager data, string key) =>
        data.GetObject<RewardDataListWrapper>(key)?.Entries ?? [];

    /// <summary>The record of winning this skin for the first time.</summary>
    public static RewardData ToReward(this SkinDefinition skin) => new(RewardType.Skin) { Rarity = skin.Rarity, ID = skin.ID };
}
