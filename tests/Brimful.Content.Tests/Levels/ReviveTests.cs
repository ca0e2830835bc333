/*
 * Covers the offer to continue after a failed pot, paid for with coins or by watching a video.
 * FailThirdPot brings a level to that offer with two passed pots behind it, and each test then
 * accepts, refuses or withdraws it. The outcome shows in three places: the coin balance, whether a
 * pot is in play again and whether the level is over.
 */
using Brimful.Common.Advertisements.Videos;
using Brimful.Content.Play;
using Brimful.Revives;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Levels;

public sealed class ReviveTests : LevelFixture
{
    private static RevivePrompt? Prompt => Stage.Find<RevivePrompt>();

    [Fact]
    public void EachReviveCostsMoreIsPaidOnceAndTheThirdFailureEndsTheLevel()
    {
        FailThirdPot(coins: 100);
        var pot = PlayData.BuildHistory.BuildHistory[2];
        Runtime.Press("Pay");
        // Asks for the coin retry again after the button has done so. The balance of 80 shows that
        // the price of 20 was taken once.
        Prompt!.ActivateCoinRetry();
        Assert.Equal((80, 2), (Coins, PlayData.Score.Value));
        Assert.True(IsPotInPlay);
        // The same builder stays in the history at index 2, so the player retries the failed pot
        // instead of getting a new one.
        Assert.Same(pot, PlayData.BuildHistory.BuildHistory[2]);

        Runtime.Run(1);
        EndPots(Underfill);
        Runtime.Press("Pay");
        Runtime.Run(1);
        EndPots(Underfill);

        // The second revive costs 40, which takes 80 down to 40. The third failure ends the level
        // although coins remain.
        Assert.Equal(40, Coins);
        Assert.True(Director.IsLevelOver);
        Assert.Equal("accepted_coin", Assert.Single(Events("revive_offer")).GetProperty("result").GetString());
    }

    [Theory]
    [InlineData(19, 0, false)]
    [InlineData(19, 1, true)]
    public void WithoutVideosTheOfferNeedsCoinsAndThoseJustCollectedCount(int coins, int collected, bool isOffered)
    {
        LaunchLevelFour();
        // With the video manager gone, coins are the one way to revive. The first price is 20, so
        // 19 stored coins fall short, while 19 plus 1 just collected are enough.
        RewardedVideoManager.Instance!.Node.DestroyNow();
        Data.SetValue(PlayerDataKey.Coins, coins);
        PlayData.CollectedCoins.SetValue(collected);
        EndPots(Passed, Passed, Overfill);

        Assert.Equal((isOffered, !isOffered), (Prompt is not null, Director.IsLevelOver));
        Assert.Equal(coins + collected, Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoRevivesOnlyIfWatchedToItsEndAndMeanwhileNoCoinIsSpent(bool isWatched)
    {
        FailThirdPot(coins: 100);
        Runtime.Press("Watch");
        // Tries to pay while the video is open. The balance must stay at 100 whether or not the
        // video is watched to its end.
        Prompt!.ActivateCoinRetry();
        if (!isWatched)
            Runtime.Press("Close");

        Assert.True(Runtime.RunUntil(() => Prompt is null));
        Assert.Equal((100, isWatched, !isWatched), (Coins, IsPotInPlay, Director.IsLevelOver));
    }

    [Fact]
    public void GivingUpEndsTheLevel()
    {
        FailThirdPot(coins: 0);
        Runtime.Run(1.5f);
        Assert.Null(Reach.Find("Pay"));
        Runtime.Press("Give up");

        Assert.True(Director.IsLevelOver);
        Assert.Equal("rejected", Assert.Single(Events("revive_offer")).GetProperty("result").GetString());
    }

    [Fact]
    public void QuittingWithdrawsAnOpenOffer()
    {
        FailThirdPot(coins: 100);
        // Ends the level directly, as no button of the offer does, and expects the prompt to go
        // with it.
        Director.StateManager.SetState(Director.LevelOverState);
        Runtime.Run(0.5f);

        Assert.Null(Prompt);
        Assert.True(Director.IsLevelOver);
    }

    private void FailThirdPot(int coins)
    {
        LaunchLevelFour();
        Data.SetValue(PlayerDataKey.Coins, coins);
        EndPots(Passed, Passed, Overfill);
    }
}
