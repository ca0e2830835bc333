/*
 * Tests how prizes are drawn and how many videos may be watched, mostly without going through the
 * screens. Rarity comes from weights unless a pity timer is due, coin and skin sets are drawn from
 * the economy's generators, and the limiter derives its count from stored data and the clock. The
 * skin test feeds each prize back into the saved data, since the next draw depends on what has
 * been won.
 */
using Brimful.CoinOffers;
using Brimful.Content.Rewards;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Content.Tests.Rewards;

public sealed class PrizeRollTests : PrizeFixture
{
    /// <summary>
    /// The weights allow nothing but Common, so another result must come from a timer. The history
    /// has four rolls without Epic, which makes a period of 4 due but not 5, and two rolls after
    /// the Rare one, which makes 2 due but not 3.
    /// </summary>
    [Theory]
    [InlineData(4, 2, Rarity.Epic)]
    [InlineData(5, 2, Rarity.Rare)]
    [InlineData(5, 3, Rarity.Common)]
    public void TheRarestDueTimerOverridesTheWeights(int epicPeriod, int rarePeriod, Rarity expected)
    {
        RarityWeight[] weights = [new(Rarity.Common, 1)];
        PityTimer[] timers = [new(Rarity.Rare, rarePeriod), new(Rarity.Epic, epicPeriod)];

        Assert.Equal(expected, RewardHelper.GetRandomRarity(weights, [Rarity.Common, Rarity.Rare, Rarity.Common, Rarity.Common], timers));
        // A period of 0 is never due, even with an empty history.
        Assert.Equal(Rarity.Common, RewardHelper.GetRandomRarity(weights, [], [new(Rarity.Epic, 0)]));
    }

    [Fact]
    public void ACoinSetSharesTheRarityThatItsHistoryForces()
    {
        // A hundred rewards without a Legendary one are enough to force that rarity on the whole
        // set.
        var history = Enumerable.Repeat(new RewardData(RewardType.Coin), 100).ToList();
        var range = Economy.VideoCoins.PrizePool.Single(row => row.Rarity == Rarity.Legendary).CoinRange;

        var set = Economy.VideoCoins.GetRewardSet(30, history);

        Assert.All(set, reward => Assert.Equal((RewardType.Coin, Rarity.Legendary), (reward.Type, reward.Rarity)));
        Assert.All(set, reward => Assert.InRange(reward.Value, range.Evaluate(0, 0), range.Evaluate(0, 1)));
        // More than five different values among thirty show that the amounts are drawn separately.
        Assert.True(set.DistinctBy(reward => reward.Value).Count() > 5);
    }

    [Fact]
    public void WinningPrizeAfterPrizeCompletesTheCollectionWithDuplicatesOnlyOfFinishedRarities()
    {
        var (availability, generator) = (Economy.Availability, Economy.SkinPrizes);
        var won = new List<RewardData>();
        // The limit of 2000 ends the loop should the collection never be completed; normally the
        // generator stops it by returning false.
        while (generator.GetRewardSet(4, SkinHistory.Count, out var set) && won.Count < 2000)
        {
            // Taken before the prize is unlocked, as it decides what the set may hold: locked
            // skins while the rarity has any, otherwise duplicates with a value.
            var locked = availability.AvailableLockedRewards.Where(skin => skin.Rarity == set[0].Rarity).Select(skin => skin.ID).ToList();
            Assert.Single(set.DistinctBy(reward => (reward.Type, reward.Rarity)));
            Assert.All(set.Where(reward => reward.Type == RewardType.Skin), skin =>
                Assert.True(locked.Count > 0 ? !skin.IsDuplicate && locked.Contains(skin.ID) : skin is { IsDuplicate: true, Value: > 0 }));

            won.Add(set[0]);
            // History and unlocked skins must be stored before the next draw, which depends on
            // both.
            Data.AddSkinRewardToHistory(set[0]);
            if (set[0].Type == RewardType.Skin)
                Data.UnlockSkin(set[0].ID);
            Data.Save();
        }

        Assert.Equal(availability.RewardSkinDefinitions.Count, Owned.Count);
        Assert.False(generator.GetRewardSet(4, openCount: 100, out _));
        Assert.DoesNotContain(won.Take(4), reward => reward.Type == RewardType.Gem);
        Assert.Contains(won, reward => reward.Type == RewardType.Gem);
        Assert.Contains(won, reward => reward.IsDuplicate);
    }

    // The run begins at noon.
    [Theory]
    [InlineData("2030-06-01 15:00:00", 3, "2030-06-01 15:00:00")]
    [InlineData("2030-06-01 12:00:00", 5, "2030-06-01 16:00:00")]
    [InlineData("2030-06-01 16:00:01", 5, "2030-06-01 16:00:00")]
    [InlineData("teatime", 5, "2030-06-01 16:00:00")]
    public void TheLimiterKeepsAStoredPeriodOnlyWhileItIsBelievable(string stored, int left, string end)
    {
        // At noon, with two of five videos used, an end at 15:00 is kept and leaves 3. An end that
        // has come, lies more than four hours ahead or can't be read starts a new period with 5,
        // ending at 16:00.
        Data.SetValue(PlayerDataKey.RewardedVideoPeriodExpiration, stored);
        Data.SetValue(PlayerDataKey.RewardedVideoWatchCounter, 2);
        var limiter = Asset.Load(new RewardedVideoAdsLimiter { RewardAvailability = Economy.Availability, Clock = Shared.Clock });

        Assert.Equal((left, end), (limiter.GetAvailableAdWatchCount(), Data.GetString(PlayerDataKey.RewardedVideoPeriodExpiration)));
        limiter.RegisterVideoAdSuccessfulRewarded();
        Assert.Equal(left - 1, limiter.GetAvailableAdWatchCount());

        // The clock moves to 22:12 and the new period ends at midnight, not at 02:12, so periods
        // follow fixed four-hour marks.
        Runtime.Frame((float)TimeSpan.FromHours(10.2).TotalSeconds);
        Assert.Equal(5, limiter.GetAvailableAdWatchCount());
        Assert.Equal("2030-06-02 00:00:00", Data.GetString(PlayerDataKey.RewardedVideoPeriodExpiration));
        // A balance of 100 leaves no videos, however many the period would still allow.
        SetCoins(100);
        Assert.Equal(0, limiter.GetAvailableAdWatchCount());
    }
}
