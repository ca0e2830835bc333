using System.Diagnostics.CodeAnalysis;
using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>Fills a fan of kernels with skins of one rarity, or with gems. It grants nothing itself.</summary>
public sealed class SkinRewardSetGenerator : Asset
{
    private readonly Dictionary<Rarity, List<SkinDefinition>> _skinsByRarity = EmptyShelves();
    private readonly Dictionary<Rarity, List<SkinDefinition>> _lockedSkinsByRarity = EmptyShelves();

    public required SkinRewardAvailabilityCalculator RewardAvailabilityCalculator { get; init; }

    /// <summary>The chance of gems in place of skins, by the number of prizes opened before.</summary>
    public required Curve OpenCountGemProbability { get; init; }

    public required IReadOnlyList<RarityWeight> RarityWeights { get; init; }

    public required IReadOnlyList<RarityValue> RarityGems { get; init; }

    /// <summary>Paid when the player owns every skin of the rolled rarity.</summary>
    public required IReadOnlyList<RarityValue> DuplicateRarityGems { get; init; }

    public IReadOnlyList<PityTimer> PityTimers { get; init; } = [];

    public static int GetRarityValue(IReadOnlyList<RarityValue> rows, Rarity rarity) =>
        RarityRows.First(rows, row => row.Rarity, rarity).Value;

    /// <summary>False when no skin is left to win, or the rolled rarity has none at all.</summary>
    public bool GetRewardSet(int setCount, int openCount, [NotNullWhen(true)] out List<RewardData>? rewardSet)
    {
        rewardSet = null;
        if (!RewardAvailabilityCalculator.AreAnyRewardsAvailable())
            return false;

        var history = DataManager.Instance.GetRewardHistory(PlayerDataKey.SkinRewardHistory).ConvertAll(reward => reward.Rarity);
        var rarity = RewardHelper.GetRandomRarity(RarityWeights, history, PityTimers);
        if (Rng.Value <= OpenCountGemProbability.Evaluate(openCount))
        {
            var gems = GetRarityValue(RarityGems, rarity);
            rewardSet = Fill(setCount, () => new RewardData(RewardType.Gem) { Rarity = rarity, Value = gems });
            return true;
        }

        Shelve(RewardAvailabilityCalculator.RewardSkinDefinitions, _skinsByRarity);
        Shelve(RewardAvailabilityCalculator.AvailableLockedRewards, _lockedSkinsByRarity);
        if (_lockedSkinsByRarity[rarity] is { Count: > 0 } locked)
            rewardSet = Fill(setCount, () => PickEvenlyByCategory(locked).ToReward());
        else if (_skinsByRarity[rarity] is { Count: > 0 } owned)
            rewardSet = Fill(setCount, () => Duplicate(owned.PickRandomValue()!));

        return rewardSet is not null;
    }

    private static Dictionary<Rarity, List<SkinDefinition>> EmptyShelves() =>
        RewardHelper.AllRarities.ToDictionary(rarity => rarity, _ => new List<SkinDefinition>(30));

    private static void Shelve(IReadOnlyList<SkinDefinition> skins, Dictionary<Rarity, List<SkinDefinition>> shelves)
    {
        foreach (var shelf in shelves.Values)
            shelf.Clear();
        foreach (var skin in skins)
            shelves[skin.Rarity].Add(skin);
    }

    private static List<RewardData> Fill(int count, Func<RewardData> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    // The category comes first, so that a large family does not crowd out the small ones.
    private static SkinDefinition PickEvenlyByCategory(List<SkinDefinition> skins)
    {
        var category = skins.Select(skin => skin.Category).Distinct().ToList().PickRandomValue();
        return skins.FindAll(skin => skin.Category == category).PickRandomValue()!;
    }

    private RewardData Duplicate(SkinDefinition skin) =>
        new(skin.ToReward()) { IsDuplicate = true, Value = GetRarityValue(DuplicateRarityGems, skin.Rarity) };
}
