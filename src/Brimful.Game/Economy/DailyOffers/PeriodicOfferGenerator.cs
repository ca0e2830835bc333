using System.Diagnostics.CodeAnalysis;
using Brimful.Skins;

namespace Brimful.DailyOffers;

/// <summary>Picks the skins of a daily offer: locked ones, not offered lately, with the categories taking turns.</summary>
public sealed class PeriodicOfferGenerator : Asset
{
    private const int IDLength = 6;

    public required SkinDirectory SkinDirectory { get; init; }

    /// <summary>How many offers count as recent.</summary>
    public int MaxOfferHistory { get; init; } = 5;

    public required IReadOnlyList<RarityWeight> RarityWeights { get; init; }

    /// <summary>The most skins of each rarity in one offer. A rarity that is missing here is never offered.</summary>
    public required IReadOnlyList<RarityValue> RarityMaxCount { get; init; }

    public required IReadOnlyList<SkinCategory> RewardSkinCategories { get; init; }

    /// <summary>Draws a rarity that has skins, a weight and room left, and then one of its skins.</summary>
    public static bool PickRandomSkinOffer(
        IReadOnlyDictionary<Rarity, List<SkinDefinition>> raritySkins,
        IReadOnlyDictionary<Rarity, int> remainingCounts,
        IReadOnlyList<RarityWeight> rarityWeights,
        [NotNullWhen(true)] out SkinDefinition? skin)
    {
        var eligible = remainingCounts
            .Where(room => room.Value > 0 && raritySkins.GetValueOrDefault(room.Key) is { Count: > 0 })
            .Select(room => rarityWeights.FirstOrDefault(weight => weight.Rarity == room.Key))
            .OfType<RarityWeight>()
            .ToList();
        skin = eligible.Count == 0 ? null : raritySkins[WeightedRandomizer.PickOne(eligible).Rarity].PickRandomValue();
        return skin is not null;
    }

    public bool TryGenerateNewOffer(int offerCount, DateTime expirationDate, [NotNullWhen(true)] out PeriodicOffer? offer)
    {
        var remainingCounts = RarityMaxCount.ToDictionary(cap => cap.Rarity, cap => cap.Value);
        var candidates = GetCandidates().ToLookup(skin => skin.Category);
        var shelves = RewardSkinCategories
            .Select(category => candidates[category].GroupBy(skin => skin.Rarity).ToDictionary(tier => tier.Key, tier => tier.ToList()))
            .ToList();
        shelves.Shuffle();

        List<string> picked = [];
        int countBeforePass;
        do
        {
            countBeforePass = picked.Count;
            foreach (var shelf in shelves)
            {
                if (picked.Count >= offerCount || !PickRandomSkinOffer(shelf, remainingCounts, RarityWeights, out var skin))
                    continue;

                remainingCounts[skin.Rarity]--;
                shelf[skin.Rarity].Remove(skin);
                picked.Add(skin.ID);
            }
        }
        while (picked.Count > countBeforePass);

        offer = picked.Count == 0 ? null : new PeriodicOffer(ShortIdentifier.Generate(IDLength), expirationDate, picked);
        return offer is not null;
    }

    /// <summary>The locked prize skins less those of recent offers, the oldest first, as long as that leaves one.</summary>
    private List<SkinDefinition> GetCandidates()
    {
        var data = DataManager.Instance;
        var owned = data.GetUnlockedSkins();
        var candidates = SkinDirectory.GetSkinDefinitions([SkinUnlockMethod.Reward], RewardSkinCategories);
        candidates.RemoveAll(skin => owned.Contains(skin.ID));

        var history = data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory)?.Entries ?? [];
        foreach (var id in history.TakeLast(MaxOfferHistory).SelectMany(offer => offer.SkinIDs))
        {
            if (candidates.Count > 1)
                candidates.RemoveAll(skin => skin.ID == id);
        }

        return candidates;
    }
}
