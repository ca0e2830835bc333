/*
 * Tests the offer buttons on the screen that follows a lost level, pressing them by name and
 * reading back player data and the dialogs on stage. Every test sets up through LoseWithOffer,
 * which writes an offer into the history before it forces the level-over state, so that the screen
 * opens with that offer already known. Store then changes balances while the screen is up. Pages
 * the game opens are caught by the browser hook set in the constructor and collected in _pages.
 */
using Brimful.Content.Offers;
using Brimful.Content.Skins;
using Brimful.Content.Tests.Levels;
using Brimful.DailyOffers;
using Brimful.Offers;
using Brimful.Rewards;
using Brimful.SkinCollection;
using Brimful.Skins;

namespace Brimful.Content.Tests.Offers;

public sealed class WallOfferTests : LevelFixture
{
    /// <summary>
    /// Paths in the order they were opened. xUnit builds a new instance for each test, so the list
    /// starts empty every time.
    /// </summary>
    private readonly List<string> _pages = [];

    /// <summary>
    /// The hook stands in for a real browser and keeps only the path, so assertions can leave out
    /// the host.
    /// </summary>
    public WallOfferTests() => App.Current.Browser = page =>
    {
        _pages.Add(page.AbsolutePath);
        return true;
    };

    private static SkinDefinition Tap => SkinCatalog.Directory.TapSkins.First(skin => skin.Rarity == Rarity.Rare);

    [Theory]
    [InlineData("Pay coins", PlayerDataKey.Coins, "Insufficient Coins")]
    [InlineData("Pay gems", PlayerDataKey.Gems, "Insufficient Gems")]
    public void ADailySkinCostsExactlyItsPriceOnce(string button, string balance, string refusal)
    {
        // Looked up by the skin's rarity in the table for the chosen currency, so the test follows
        // a change of prices.
        var price = (balance == PlayerDataKey.Coins ? DailyOffer.CoinCosts : DailyOffer.GemCosts).GetValue(Tap.Rarity);
        // No skin has the ID "gone", so the offer mixes an unknown skin with a real one and must
        // still sell the real one.
        LoseWithOffer("gone", Tap.ID);
        // One short of the price must be refused, and further down exactly the price must leave 0.
        // Together they pin the cost to a single value.
        Store(balance, price - 1);
        Runtime.Press("Daily offer");
        Runtime.Press(button);
        Assert.Equal(refusal, Stage.Find<Prompt>()!.Message.Text);
        Assert.DoesNotContain(Tap.ID, Data.GetUnlockedSkins());
        Runtime.Press("OK");

        // A second showing, from the pool.
        Runtime.Press("Close");
        Runtime.Press("Daily offer");
        Store(balance, price);
        Runtime.Run(1);
        // The button is triggered twice in a row. A balance of 0 and a single purchase dialog show
        // that only one sale went through.
        Reach.Find(button)!.Value.Click();
        Runtime.Press(button);
        Assert.Equal((0, Tap.ID), (Data.GetInt(balance), Data.GetString(PlayerDataKey.SelectedTapSkin)));
        Assert.Single(Stage.FindAll<SkinPurchasedDialog>());

        Runtime.Press("Continue");
        Runtime.Run(1);
        // Once the skin is sold, both pay buttons must be gone, leaving only the way out.
        Assert.Equal(["Close"], Reach.Buttons().Select(it => it.Name));
        Runtime.Press("Close");
        Runtime.Run(1);
        Assert.Null(Reach.Find("Daily offer"));
    }

    [Fact]
    public void AnOfferOfUnknownSkinsIsNeitherShownNorSold()
    {
        LoseWithOffer("gone");
        Assert.Null(Reach.Find("Daily offer"));

        // The dialog is spawned straight from its pool because the button that would open it is
        // rightly absent. It must give way to a prompt instead of staying open with nothing to
        // sell.
        GlobalPoolManager.Instance[DailyOfferDialog.Template].Spawn<PeriodicOfferDialog>().Initialize();
        Runtime.Run(1);
        Assert.Equal("No offers available, please check again later.", Stage.Find<Prompt>()!.Message.Text);
        Assert.Null(Stage.Find<PeriodicOfferDialog>());
    }

    [Fact]
    public void TheSkinPrizeComesWithTheHundredthCoinAndTheCollectionIsAlwaysThere()
    {
        LoseWithOffer("gone");
        // 99 and 100 are the two sides of the threshold: the prize button is missing at the first
        // and can be pressed at the second.
        Store(PlayerDataKey.Coins, 99);
        Runtime.Run(1);
        Assert.Null(Reach.Find("Skin prize"));
        Runtime.Press("Change skin");
        Assert.NotNull(Stage.Find<SkinScroller>());
        Runtime.PressBack();

        Store(PlayerDataKey.Coins, 100);
        Runtime.Press("Skin prize");
        Assert.NotNull(Stage.Find<SkinRewardSetDialog>());
    }

    [Fact]
    public void StoreOffersNeedAPageAndEachIsFollowedOnce()
    {
        LoseWithOffer("gone");
        var screen = Stage.Find<OfferButtonsManager>()!;
        var (rate, game) = (screen.Node.Get<RateOfferButtonManager>(), screen.Node.Get<GameOfferManager>());
        // No page is configured yet, so a hundred rolls must not make either offer available.
        Assert.False(RollUntil(() => rate.IsAvailable() || game.IsAvailable()));
        Assert.DoesNotContain(screen.GetPrioritizedAvailableOffers(), offer => offer is AppLinkOfferButtonManager);

        // The value of "Store" is also the prefix of the page keys below, which is how a page is
        // found for the current store.
        App.Current.Config.Set("Store", "Android");
        App.Current.Config.Set("Android.Brimful", "https://example.com/brimful");
        App.Current.Config.Set("Android.Pemberlyn", "https://example.com/pemberlyn");
        Assert.True(RollUntil(() => rate.IsAvailable() && game.IsAvailable()));
        // Availability changed after the screen had opened, so it is presented again before its
        // buttons are pressed.
        screen.Present();
        Runtime.Press("Rate Brimful");
        Runtime.Press("Pemberlyn");
        Runtime.Press("Get it for Android");

        Assert.Equal(["/brimful", "/pemberlyn", "/brimful"], _pages);
        // Both links have now been followed, so no number of rolls may bring them back.
        Assert.False(RollUntil(() => rate.IsAvailable() || game.IsAvailable()));

        // Switching the managers off and on makes them decide afresh. Any stops at the first roll
        // that meets the condition and leaves the managers in that state, so a true result still
        // holds when the screen is presented; false means that all 100 rolls failed.
        bool RollUntil(Func<bool> condition) => Enumerable.Range(0, 100).Any(_ =>
        {
            rate.Enabled = game.Enabled = false;
            rate.Enabled = game.Enabled = true;
            return condition();
        });
    }

    private static void Store(string key, int value)
    {
        Data.SetValue(key, value);
        Data.Save();
    }

    /// <summary>
    /// The offer runs until the next UTC midnight, so it is current when the screen looks for it.
    /// The wait for "Play" ensures that the screen's buttons can be reached before a test presses
    /// one.
    /// </summary>
    private void LoseWithOffer(params string[] skinIDs)
    {
        LaunchLevelFour();
        Data.AddPeriodicOfferToHistory(new PeriodicOffer("abc123", Time.UtcNow.Date.AddDays(1), [.. skinIDs]));
        Director.StateManager.SetState(Director.LevelOverState);
        Assert.True(Runtime.RunUntil(() => Reach.Find("Play") is not null));
    }
}
