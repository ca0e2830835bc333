/*
 * Checks the daily skin offer against a clock the tests control. The runtime reads the time from a
 * field, so assigning to it moves the game to another moment or back to an earlier one. The
 * manager supplies the offer, the data holds past offers and owned skins, and both decide what is
 * offered next and whether it is still available.
 */
using Brimful.Content.Offers;
using Brimful.Content.Skins;
using Brimful.DailyOffers;
using Brimful.Skins;

namespace Brimful.Content.Tests.Offers;

public sealed class DailyOfferTests : IDisposable
{
    private static readonly DateTime Midnight = new(2030, 5, 2);

    private readonly Runtime _runtime;
    /// <summary>
    /// Starts one second before midnight, so the first offer has one second to live.
    /// </summary>
    private DateTime _now = Midnight.AddSeconds(-1);

    public DailyOfferTests() => _runtime = new Runtime(new RuntimeOptions { UtcNow = () => _now });

    private static DataManager Data => DataManager.Instance;

    private static PeriodicOfferManager Manager => DailyOffer.Manager;

    private static List<string> PrizeIDs => SkinCatalog.Directory
        .GetSkinDefinitions([SkinUnlockMethod.Reward], Enum.GetValues<SkinCategory>()).ConvertAll(skin => skin.ID);

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void AnOfferLastsUntilMidnightAndNoOtherDateIsTrusted()
    {
        // An offer whose date cannot be read stands in the history and must not be taken for the
        // active one.
        Data.AddPeriodicOfferToHistory(new PeriodicOffer { ExpirationDateString = "soon" });
        var first = Manager.GetActiveOffer()!;
        Assert.Equal(first.ID, Manager.GetActiveOffer()!.ID);
        Assert.Equal(TimeSpan.FromSeconds(1), Manager.GetRemainingTime());

        _now = Midnight;
        // Midnight itself belongs to the new day: the old offer has ended and the next has a full
        // day left.
        Assert.Equal(TimeSpan.FromDays(1), Manager.GetRemainingTime());

        // With the clock turned back, the offer made for the next day lies in the history but must
        // not be used. The active one ends at the nearer midnight again.
        _now = Midnight.AddSeconds(-1);
        Assert.Equal(Midnight, Manager.GetActiveOffer()!.ExpirationDate);
    }

    [Fact]
    public void EachDayBringsThreeCategoriesWithinTheCapsAndNothingRecent()
    {
        List<string> offered = [];
        for (var day = 0; day < 30; day++, _now = _now.AddDays(1))
        {
            var ids = Manager.GetActiveOffer()!.SkinIDs;
            var skins = SkinCatalog.Directory.GetSkinsByRarity(ids);
            Assert.Equal(3, skins.DistinctBy(skin => skin.Category).Count());
            Assert.All(DailyOffer.Generator.RarityMaxCount, cap => Assert.True(skins.Count(it => it.Rarity == cap.Rarity) <= cap.Value));
            // Compares with the last 15 skins offered before today, as today's are added
            // afterwards.
            Assert.Empty(ids.Intersect(offered.TakeLast(15)));
            offered.AddRange(ids);
        }
    }

    [Fact]
    public void TheLastSkinIsOfferedDailyUntilItIsOwned()
    {
        // Leaves one prize unowned, so the same skin has to come back on the next day despite
        // being recent.
        Data.SetStrings(PlayerDataKey.UnlockedSkins, PrizeIDs.Skip(1));
        Assert.True(Manager.IsAvailable());
        _now = Midnight;
        Assert.True(Manager.IsAvailable());
        Assert.Equal([PrizeIDs[0]], Manager.GetActiveOffer()!.SkinIDs);

        Data.UnlockSkin(PrizeIDs[0]);
        Data.Save();
        // Buying the last skin makes the offer unavailable at once, yet it stays the active offer
        // until the day is over.
        Assert.False(Manager.IsAvailable());
        Assert.NotNull(Manager.GetActiveOffer());

        _now = _now.AddDays(1);
        Assert.Null(Manager.GetActiveOffer());
        Assert.Equal(TimeSpan.Zero, Manager.GetRemainingTime());
    }

    [Theory]
    [InlineData(24 * 60, "Only 24h left!")]
    [InlineData(90, "Only 1h left!")]
    [InlineData(59, "Only 59m left!")]
    [InlineData(0, "")]
    public void TheCountdownFollowsTheClock(int minutesLeft, string text)
    {
        var timer = Node.Create("Timer").AddLabel("", new TextStyle()).AddCountdown();
        timer.Initialize(Manager.GetActiveOffer()!);
        // Sets the clock after the timer has its offer. Hours are rounded down, so 90 minutes read
        // as 1h, and below one hour the text changes to minutes.
        _now = Midnight.AddMinutes(-minutesLeft);
        // Gives the label time to refresh. The remaining time does not shrink meanwhile, because
        // the clock is the field and not the simulated time.
        _runtime.Run(1.1f);

        Assert.Equal(text, timer.Label.Text);
    }
}
