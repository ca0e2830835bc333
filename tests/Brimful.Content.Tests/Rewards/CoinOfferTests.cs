using Brimful.CoinOffers;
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
            Assert.Equal(Paid[i].Value, Coins);
            SetCoins(0);
            Runtime.Press("Collect");
            Runtime.Run(1);
        }

        RollUntilAvailable();
        Assert.Null(Reach.Find(FreeCoins));
        Assert.False(_offer.IsAvailable());
        Runtime.Run(20, frameSeconds: 0.1f);
        RollUntilAvailable();
        Assert.True(_offer.IsAvailable());

        Runtime.Press("Play");
        Runtime.Press("Continue");
        AwaitPot();
        Assert.Equal(3, Assert.Single(Events("ad_rewarded_coin")).GetProperty("serial_counter").GetInt32());
    }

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
        _offer.Execute();
        Assert.StartsWith("Not available", Assert.Single(Stage.FindAll<Prompt>()).Message.Text);
        Runtime.Run(8);
        Runtime.Press("OK");
        Runtime.Press("Kernel 1");
        Runtime.Press("Collect");

        Assert.Equal((1, Coins), (_watched, Assert.Single(Paid).Value));
    }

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

    private void RollUntilAvailable()
    {
        for (var i = 0; i < 20 && !_offer.IsAvailable(); i++)
        {
            _offer.Enabled = false;
            _offer.Enabled = true;
        }
    }

    private void WatchVideo()
    {
        var before = _watched;
        Runtime.Press(FreeCoins);
        Assert.True(Runtime.RunUntil(() => _watched > before));
    }
}
