/*
 * Holds the coin and skin prize tables to a list of rules and reports the ones that fail. Rules
 * yields each rule as its outcome and the text for a failure, and Run keeps the texts of those
 * that do not hold. Outcome and text are both computed for every rule, so a message must be able
 * to format its values even when the rule holds.
 */
using Brimful.Content.Levels;
using Brimful.Content.Rewards;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Tools.Validation;

/// <summary>Every roll finds its row, every rarity can be won, and a skin prize takes about three levels.</summary>
public static class EconomyChecks
{
    /// <summary>Histories keep no more prizes than this, so a longer drought is never seen.</summary>
    private const int LongestDrought = 100;

    /// <summary>
    /// The bounds on the average number of levels between skin prizes, which the last rule compares
    /// with the computed pace.
    /// </summary>
    private const float FewestLevels = 2.5f, MostLevels = 3.5f;

    public static IEnumerable<string> Run() => Rules().Where(rule => !rule.Holds).Select(rule => rule.Problem);

    private static IEnumerable<(bool Holds, string Problem)> Rules()
    {
        var (skins, fixedCoins) = (Economy.SkinPrizes, Economy.FixedLevelCoins.FixedRewards);
        foreach (var coins in new[] { Economy.LevelCoins, Economy.VideoCoins })
        {
            yield return (WeighsEveryRarity(coins.PrizePool), $"{coins.Name} needs one weight above 0 for each rarity");
            yield return (coins.PrizePool.All(row => row.CoinRange.Evaluate(0, 0) >= 1), $"{coins.Name} can pay nothing");
            yield return (CanFire(coins.PityTimers), $"a pity timer of {coins.Name} fires always or never");
        }

        yield return (WeighsEveryRarity(skins.RarityWeights), "skin prizes need one weight above 0 for each rarity");
        yield return (CanFire(skins.PityTimers), "a pity timer of the skin prizes fires always or never");
        yield return (Economy.Availability.RewardSkinCategories.Count > 0, "no category has prize skins");
        foreach (var rarity in RewardHelper.AllRarities)
        {
            yield return (Economy.Availability.RewardSkinDefinitions.Any(skin => skin.Rarity == rarity), $"no prize skin is {rarity}");
            yield return (Pays(skins.RarityGems, rarity) && Pays(skins.DuplicateRarityGems, rarity), $"a {rarity} prize can pay no gems");
        }

        yield return (
            Economy.Availability.RewardSkinDefinitions.Any(skin => skin is { Category: SkinCategory.Popcorn, Rarity: Rarity.Rare }),
            "there is no Rare popcorn for the first prize");
        yield return (RewardRarityAudioPlayer.ValidateTiers(RewardSounds.Fanfares), "each rarity needs one fanfare");
        yield return (Economy.PrizeCoinCost == RewardHelper.PrizeThreshold, "a skin prize does not cost what the texts say");
        yield return (Economy.CoinOfferProbability is > 0 and <= 1, "the coin offer's probability is not above 0 and at most 1");
        // The remainder is 0 only if whole periods fill 24 hours: 8 passes, while 5 leaves 4 and
        // fails.
        yield return (24 % Economy.VideoLimiter.PeriodDurationInHours == 0, "the video limiter's period does not divide a day");

        var levels = fixedCoins.Select(row => row.LevelIndex).ToList();
        // Comparing with the distinct, sorted list catches repeats as well as disorder: 3, 5, 5 is
        // compared with 3, 5 and fails. An empty list passes.
        yield return (levels.SequenceEqual(levels.Distinct().Order()), "the fixed coin prizes are not in order of level");
        yield return (levels.All(level => level >= 0 && level < LevelCatalog.Directory.Count), "a fixed coin prize is for no level");

        var pool = Economy.LevelCoins.PrizePool;
        // The average coins per level, each row counting by its weight. For example, weights 3 and
        // 1 paying 20 and 60 average (60 + 60) / 4 = 30, so a prize that costs 90 takes 3.0 levels
        // and is within bounds.
        var usual = pool.Sum(row => row.Weight * row.CoinRange.Evaluate(0, 0.5f)) / pool.Sum(row => row.Weight);
        var pace = Economy.PrizeCoinCost / usual;
        yield return (pace is >= FewestLevels and <= MostLevels, $"a skin prize takes {pace:0.0} levels");
    }

    private static bool WeighsEveryRarity(IReadOnlyList<RarityWeight> rows) =>
        RarityWeights.ValidateTiers(rows) && rows.All(row => row.Weight > 0);

    /// <summary>
    /// Both ends matter: 0 and 101 fail, 100 passes. A list without timers passes.
    /// </summary>
    private static bool CanFire(IReadOnlyList<PityTimer> timers) => timers.All(timer => timer.Period is > 0 and <= LongestDrought);

    /// <summary>
    /// A rarity with no row fails just like one whose value is 0.
    /// </summary>
    private static bool Pays(IReadOnlyList<RarityValue> rows, Rarity rarity) => rows.Any(row => row.Rarity == rarity && row.Value > 0);
}
