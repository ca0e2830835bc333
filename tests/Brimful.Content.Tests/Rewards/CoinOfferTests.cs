/*
 * Plays the offer of coins for a video from the wall of the level-over screen. The constructor
 * brings the game to that screen with no coins, removes competing offers and re-enables the offer
 * until it is available. Most tests then go through WatchVideo, pick a kernel and collect, and
 * compare the coins with the reward history. The event handler counts finished videos in _watched,
 * which WatchVideo and several tests use to tell that the reward has been earned.
 */
using System.Globalization;
using Brimful.CoinOffers;
using Brimful.Content.GameOver;
using Brimful.Content.Offers;
using Brimful.Offers;
using Brimful.Rewards;

namespace Brimful.Content.Tests.Rewards;

public sealed class CoinOfferTests : PrizeFixture
{
    private const string FreeCoins = "Free coins";

    private readonly RewardedAdOfferButtonManager _offer;
    private int _watched;

    public CoinOfferTests()
    {
        LaunchLevelFour();
        // A balance of 100 ends the offer, so the tests start well below it.
        SetCoins(0);
        Director.StateManager.SetState(Director.LevelOverState);
        Runtime.Run(0.2f);
        _offer = Stage.Find<RewardedAdOfferButtonManager>()!;
        _offer.RewardedAdSuccessfullyWatched += _ => _watched++;

        // Another offer could take its place on the wall while a video plays.
        _offer.Node.Get<OfferButtonsManager>().OfferManagerHierarchy.RemoveAll(other => other != _offer);
        RollUntilAvailable();
        Assert.True(_offer.IsAvailable());
    }

    private static List<RewardData> Paid => Data.GetRewardHistory(PlayerDataKey.CoinRewardHistory);

    private static RewardedAdOfferButtonCounter Badge => Stage.Find<RewardedAdOfferButtonCounter>()!;

    /// <summary>
    /// One showing allows three videos, fewer than the five of a period. The video closed early at
    /// the start uses up neither, since three more can still be watched.
    /// </summary>
    [Fact]
    public void AShowingHasThreeVideosWhichAreReportedTogetherAtTheNextLevel()
    {
        Runtime.Press(FreeCoins);
        Runtime.Press("Close");
        Runtime.Run(1);
        for (var i = 0; i < 3; i++)
        {
            WatchVideo();
            Runtime.Press("Kernel 1");
            Await("Collect");
            // The prize is already in the balance when the Collect button appears. Resetting the
            // coins lets the next prize be compared by itself and keeps the total below 100.
            Assert.Equal(Paid[i].Value, Coins);
            SetCoins(0);
            Runtime.Press("Collect");
            Runtime.Run(1);
        }

        // Twenty more tries don't bring the offer back right after its third video, but they do
        // once another 20 seconds have run.
        RollUntilAvailable();
        Assert.Null(Reach.Find(FreeCoins));
        Assert.False(_offer.IsAvailable());
        Runtime.Run(20, frameSeconds: 0.1f);
        RollUntilAvailable();
        Assert.True(_offer.IsAvailable());

        Runtime.Press("Play");
        Runtime.Press("Continue");
        AwaitPot();
        // One event with a counter of 3 stands for the three videos, and it is there once the next
        // level has started.
        Assert.Equal(3, Assert.Single(Events("ad_rewarded_coin")).GetProperty("serial_counter").GetInt32());
    }

    /// <summary>
    /// The badge starts at 5 and still shows 5 while the first prize is on screen; it falls to 4
    /// after Collect, although the watch was saved earlier.
    /// </summary>
    [Fact]
    public void EachVideoIsCountedAndSavedWithItsPrizeAndTheBadgeFallsOnceThePrizeIsOutOfTheWay()
    {
        List<HashSet<string>> saves = [];
        Data.DataChanged += (_, keys) => saves.Add(keys);
        Await(FreeCoins);
        Assert.Equal("5", Badge.Label.Text);

        for (var left = 4; left >= 3; left--)
        {
            WatchVideo();
            Runtime.Press("Kernel 1");
            Await("Collect");
            Assert.Equal((left + 1).ToString(CultureInfo.InvariantCulture), Badge.Label.Text);
            // Both keys must arrive in one change, so that a watch is not stored without its
            // coins. The list is cleared afterwards, or the first video's save would satisfy the
            // second round.
            Assert.Contains(saves, keys => keys.IsSupersetOf([PlayerDataKey.RewardedVideoWatchCounter, PlayerDataKey.Coins]));
            saves.Clear();

            Runtime.Press("Collect");
            Assert.True(Runtime.RunUntil(() => Badge.Label.Text == left.ToString(CultureInfo.InvariantCulture), 3));
            Runtime.Frame();
            Assert.True(Badge.Node.Scale.X > 1.1f, "The badge did not jump.");
            Assert.Equal(5 - left, Data.GetInt(PlayerDataKey.RewardedVideoWatchCounter));
        }
    }

    /// <summary>
    /// Three skin offers compete for the wall while the video runs, yet the coin offer must still
    /// be reachable after each of two videos.
    /// </summary>
    [Fact]
    public void TheOfferKeepsItsPlaceOnAFullWallWhileItsVideoPlays()
    {
        var wall = new OfferWall(_offer.Node, _offer.ButtonSlot.Node.Parent!, _offer.Node.Get<OfferButtonsManager>());
        Assert.Equal(OfferButtonsManagerState.Hidden, wall.Offers.State);
        for (var i = 0; i < 3; i++)
            wall.AddChangeSkinOffer();

        for (var left = 4; left >= 3; left--)
        {
            WatchVideo();
            Runtime.Press("Kernel 1");
            Mash(["Collect"]);
            Runtime.Run(1);
            Assert.NotNull(Reach.Find(FreeCoins));
            Assert.Equal(left.ToString(CultureInfo.InvariantCulture), Badge.Label.Text);
        }

        Assert.Equal(3, wall.Offers.OfferManagerHierarchy.Count(offer => offer.GetOfferButtonSlot().Node.IsActive));
    }

    [Fact]
    public void WithNoVideosLeftTheOfferLeavesTheWallAndComesBackWithTheNextPeriod()
    {
        // With four of five videos used, the next one is the last of the period.
        Data.SetValue(PlayerDataKey.RewardedVideoWatchCounter, 4);
        Data.Save();
        WatchVideo();
        Runtime.Press("Kernel 1");
        Mash(["Collect"]);
        Runtime.Run(1);

        Assert.False(_offer.IsAvailable());
        Assert.Null(Reach.Find(FreeCoins));
        // The button is gone from the wall, so the request is made directly to show that it is
        // refused with a message.
        _offer.Execute();
        Assert.StartsWith("Not available", Assert.Single(Stage.FindAll<Prompt>()).Message.Text);
        Runtime.Run(1);
        Runtime.Press("OK");

        // The run begins at noon, and its period ends at four.
        Runtime.Frame((float)TimeSpan.FromHours(4).TotalSeconds);
        Runtime.Run(2);
        Assert.NotNull(Reach.Find(FreeCoins));
        Assert.Equal("5", Badge.Label.Text);
    }

    /// <summary>
    /// From 99 coins a prize of a single coin is enough to reach 100. Collect is clicked in two
    /// frames running, yet one skin dialog opens, and declining it leaves the coins whole.
    /// </summary>
    [Fact]
    public void CoinsThatReachAHundredLeadToTheSkinKernelsAndEndTheOffer()
    {
        SetCoins(99);
        WatchVideo();
        Runtime.Press("Kernel 1");
        Mash(["Collect"], frames: 2);
        Assert.Single(Stage.FindAll<SkinRewardSetDialog>());
        Runtime.Press("No thanks");

        Assert.False(_offer.IsAvailable());
        Assert.Equal(99 + Assert.Single(Paid).Value, Coins);
    }

    [Fact]
    public void ASecondRequestDuringTheVideoIsRefusedAndPaysNothing()
    {
        Runtime.Press(FreeCoins);
        // This request comes while the first video is still playing. The eight seconds after it
        // let that video end, and it must be the one that is counted and paid.
        _offer.Execute();
        Assert.StartsWith("Not available", Assert.Single(Stage.FindAll<Prompt>()).Message.Text);
        Runtime.Run(8);
        Runtime.Press("OK");
        Runtime.Press("Kernel 1");
        Runtime.Press("Collect");

        Assert.Equal((1, Coins), (_watched, Assert.Single(Paid).Value));
    }

    /// <summary>
    /// With the offer's node inactive, the kernels can be pressed without waiting for them first.
    /// </summary>
    [Fact]
    public void LeavingTheWallBeforeTheKernelsComeOpensThemAtOnce()
    {
        WatchVideo();
        _offer.Node.SetActive(false);
        Runtime.Press("Kernel 1");
        Runtime.Press("Collect");
        Runtime.Run(1);

        Assert.Equal(Coins, Assert.Single(Paid).Value);
        Assert.Empty(Stage.FindAll<Dialog>());
    }

    /// <summary>
    /// The scene ends during the video at 3 seconds, at the very moment of earning for null, and
    /// after the video at 8. The further eight seconds let a video that is still playing finish,
    /// and then one payment must exist and no dialog be left.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(null)]
    [InlineData(8)]
    public void AnEarnedVideoPaysOnceWheneverTheSceneEnds(int? secondsIntoTheVideo)
    {
        Runtime.Press(FreeCoins);
        if (secondsIntoTheVideo is { } seconds)
            Runtime.Run(seconds);
        else
            Runtime.RunUntil(() => _watched > 0);
        Stage.Load(Scenes.Level);
        Runtime.Run(8);

        Assert.Equal(Coins, Assert.Single(Paid).Value);
        Assert.Empty(Stage.FindAll<Dialog>());
    }

    /// <summary>
    /// Switching the offer off and on makes it decide anew whether to appear, which may take
    /// several tries. After twenty it gives up without failing, so callers must check the result
    /// themselves.
    /// </summary>
    private void RollUntilAvailable()
    {
        for (var i = 0; i < 20 && !_offer.IsAvailable(); i++)
        {
            _offer.Enabled = false;
            _offer.Enabled = true;
        }
    }

    /// <summary>
    /// Returns as soon as the video is earned, when the kernels may not be on screen yet. Comparing
    /// with the earlier count lets it be called repeatedly in one test.
    /// </summary>
    private void WatchVideo()
    {
        var before = _watched;
        Runtime.Press(FreeCoins);
        Assert.True(Runtime.RunUntil(() => _watched > before));
    }
}
