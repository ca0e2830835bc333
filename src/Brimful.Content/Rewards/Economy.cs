using Brimful.CoinOffers;
using Brimful.Content.Skins;
using Brimful.LevelCompletion;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Content.Rewards;

/// <summary>What prizes pay and cost. A won level pays about a third of a skin prize.</summary>
public static class Economy
{
    public static int PrizeCoinCost => 100;

    /// <summary>The share of game overs that offer coins for a video, to a player who is short of a prize.</summary>
    public static float CoinOfferProbability => 0.8f;

    /// <summary>The coin kernels after a won level. These rolls have no history, so pity timers would do nothing.</summary>
    public static CoinRewardSetGenerator LevelCoins => Asset.Once(() => new CoinRewardSetGenerator
    {
        PrizePool =
        [
            new(Rarity.Common, Weight: 62, (18, 28)),
            new(Rarity.Rare, Weight: 27, (30, 42)),
            new(Rarity.Epic, Weight: 9, (48, 64)),
            new(Rarity.Legendary, Weight: 2, (90, 120)),
        ],
    });

    /// <summary>With the welcome gift, two levels pay for the first skin prize. Every tenth level is a treat.</summary>
    public static LevelCoinRewardDirectory FixedLevelCoins => Asset.Once(() => new LevelCoinRewardDirectory
    {
        FixedRewards = [new(0, Coins: 25), new(1, Coins: 35), new(9, Coins: 60), new(19, Coins: 75), new(29, Coins: 100)],
    });

    /// <summary>The coin kernels after a video.</summary>
    public static CoinRewardSetGenerator VideoCoins => Asset.Once(() => new CoinRewardSetGenerator
    {
        PrizePool =
        [
            new(Rarity.Common, Weight: 68, (15, 25)),
            new(Rarity.Rare, Weight: 23, (26, 38)),
            new(Rarity.Epic, Weight: 7, (42, 58)),
            new(Rarity.Legendary, Weight: 2, (80, 100)),
        ],
        PityTimers = [new(Rarity.Rare, Period: 4), new(Rarity.Epic, Period: 12), new(Rarity.Legendary, Period: 40)],
    });

    public static SkinRewardSetGenerator SkinPrizes => Asset.Once(() => new SkinRewardSetGenerator
    {
        RewardAvailabilityCalculator = Availability,
        RarityWeights = [new(Rarity.Common, 48), new(Rarity.Rare, 31), new(Rarity.Epic, 16), new(Rarity.Legendary, 5)],
        PityTimers = [new(Rarity.Rare, Period: 4), new(Rarity.Epic, Period: 6), new(Rarity.Legendary, Period: 12)],
        OpenCountGemProbability = Curve.Linear((3, 0), (6, 0.15f), (30, 0.25f)),
        RarityGems = [new(Rarity.Common, 10), new(Rarity.Rare, 20), new(Rarity.Epic, 40), new(Rarity.Legendary, 80)],
        DuplicateRarityGems = [new(Rarity.Common, 8), new(Rarity.Rare, 15), new(Rarity.Epic, 30), new(Rarity.Legendary, 60)],
    });

    public static SkinRewardAvailabilityCalculator Availability => Asset.Once(() => new SkinRewardAvailabilityCalculator
    {
        SkinDirectory = SkinCatalog.Directory,
        RewardSkinCategories = [SkinCategory.Popcorn, SkinCategory.Pot, SkinCategory.Tap],
    });

    public static RewardedVideoAdsLimiter VideoLimiter =>
        Asset.Once(() => new RewardedVideoAdsLimiter { RewardAvailability = Availability, Clock = Shared.Clock });
}
