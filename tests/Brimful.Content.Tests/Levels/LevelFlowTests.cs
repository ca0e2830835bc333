/*
 * Takes level four through its endings and reloads: lost, won, left by the back key, replayed
 * after an ad or reloaded with another skin. The tests drive the game with verdicts from the
 * fixture, presses on named buttons and simulated time, then check the stage, the stored data and
 * the recorded events. The order of steps matters, because a verdict or a press acts on whatever
 * state the game has reached by then.
 */
using Brimful.Common.Advertisements.House;
using Brimful.Common.Advertisements.Interstitials;
using Brimful.Content.Play;
using Brimful.Content.Startup;
using Brimful.Phases;
using Brimful.Skins;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Levels;

public sealed class LevelFlowTests : LevelFixture
{
    [Fact]
    public void ALostLevelBanksItsCoinsAndItsReplayIsWonWithEveryAttemptCounted()
    {
        LaunchLevelFour();
        PlayData.CollectedCoins.SetValue(5);
        EndPots(Passed, Overfill);
        // Losing pays out the 5 collected coins on top of the launch gift but leaves the completed
        // count at 3.
        Assert.Equal((InitializationScene.GiftCoins + 5, 3), (Coins, Data.GetInt(PlayerDataKey.CompletedLevelCount)));
        Assert.True(Runtime.RunUntil(() => Reach.Find("Play") is not null && HouseAds.Instance.VisibleBanner is not null));
        var banner = Stage.Find<HouseBanner>()!.Strip.WorldRect;
        Assert.False(banner.Intersects(Reach.Find("Play")!.Value.Button.Node.GetBox().WorldRect));

        Runtime.Press("Play");
        Runtime.Press("Continue");
        AwaitPot();
        // The replay starts from scratch: the score is 0, the multiplier is back at 1, and the 5
        // banked coins are no longer in the collected count, where they could be paid again.
        Assert.Equal((0, 1, 0), (PlayData.Score.Value, PlayData.Multiplier.Value, PlayData.CollectedCoins.Value));
        Assert.Single(PlayData.Phases.Phases);
        Assert.Equal(PlayData.Phases.Phases[0].Node.Position.X, Camera.Main!.Node.Position.X);

        EndPots(Underfill, Perfect, Perfect);
        Assert.Equal(4, Data.GetInt(PlayerDataKey.CompletedLevelCount));
        // Two failures, the Overfill before the replay and the Underfill after it, and then the
        // win make three attempts.
        Assert.Equal(3, Assert.Single(Events("level_complete")).GetProperty("attempts").GetInt32());
        Assert.Equal(
            ["Passed", "Overfill", "Underfill", "Perfect", "Perfect"],
            Events("phase_result").Select(result => result.GetProperty("result").GetString()));
    }

    [Fact]
    public void AtAGameOverTheViewLeansTowardsTheLastSpillAndComesBack()
    {
        LaunchLevelFour();
        EndPots(Passed);
        AwaitPot();
        var playCamera = Camera.Main!;
        var view = playCamera.Node.Position;
        PlayData.Spills.AddPhaseSpill(new PhaseSpillData(1, Tags.Flake, new Vector2(view.X - 3, -1)));
        // The earlier spill lies 3 to the left and this one 3 to the right. A camera shift between
        // 0.5 and 1 to the right therefore shows that the last spill decides the direction.
        PlayData.Spills.AddPhaseSpill(new PhaseSpillData(1, Tags.Flake, new Vector2(view.X + 3, -1)));

        Runtime.Run(0.7f);
        Assert.NotSame(playCamera, Camera.Main);
        Assert.InRange(Camera.Main!.Node.Position.X - view.X, 0.5f, 1);
        Runtime.Run(10);
        // The lower bound matters too: the view ends near its starting point, within 0.3, but not
        // exactly on it.
        Assert.InRange(Vector2.Distance(Camera.Main.Node.Position, view), 0.01f, 0.3f);
    }

    [Fact]
    public void TheFirstBreakHasAnAdAndLaterOnesOnlyAfterTheInterval()
    {
        // Reloads the level and returns the running total of opened ads, not the number for this
        // reload. The wait ends either when loading is done or when an ad offers Continue; in the
        // second case loading is still held up and needs the press.
        int AdsAfterReplay()
        {
            SceneDirector.LoadActiveLevel();
            Runtime.RunUntil(() => !SceneDirector.IsLoading || Reach.Find("Continue") is not null);
            if (SceneDirector.IsLoading)
                Runtime.Press("Continue");

            Runtime.Run(1.5f);
            Assert.True(IsPotInPlay);
            return InterstitialManager.Instance!.OpenCounter;
        }

        LaunchLevelFour();
        Assert.Equal(1, AdsAfterReplay());
        Assert.Equal(1, AdsAfterReplay());
        // Lets 120 seconds of game time pass in coarse steps of 0.1, which takes the total from 1
        // to 2 at the next reload.
        Runtime.Run(120, frameSeconds: 0.1f);
        Assert.Equal(2, AdsAfterReplay());
    }

    [Fact]
    public void AReloadSwapsTheOldSkinForTheNewAndPouringFindsEverythingReady()
    {
        LaunchLevelFour();
        Data.UnlockSkin(PopcornSkins.pir);
        Data.SetValue(PlayerDataKey.SelectedPopcornSkin, PopcornSkins.pir);
        Data.Save();
        SceneDirector.LoadActiveLevel();
        Runtime.Press("Continue");
        Runtime.Run(2);
        // The list must hold the new skin alone, so a repository of the old skin left loaded fails
        // here.
        Assert.Equal([PopcornSkins.pir], Stage.Find<SkinRepositoriesManager>()!.GetLoadedSkinnedPopcornRepositories());

        // Counted before the pour. Over 40 pieces then enter the pot with the total unchanged, so
        // they have to come from nodes that already exist.
        var nodes = Stage.CountNodes();
        PlayerInput.Press(Viewport.Size / 2);
        Runtime.Run(5);
        Assert.True(PlayData.Phases.Phases[0].PotContentManager.Contents.Count > 40);
        Assert.Equal(nodes, Stage.CountNodes());
    }

    [Fact]
    public void BackEndsAFreshLevelAtOnceButNotWhileItLoads()
    {
        Data.SetValue(PlayerDataKey.CompletedLevelCount, 3);
        Stage.Load(Scenes.Privacy);
        // Stops as soon as the level scene is current, when the director has no state yet. A back
        // press at this moment must not give it one.
        Runtime.RunUntil(() => Stage.Scene?.Name == Scenes.Level);
        Runtime.PressBack();
        Assert.Null(Director.StateManager.State);

        AwaitPot();
        Runtime.PressBack();
        Assert.True(Director.IsLevelOver);
        Assert.Empty(Events("phase_result"));
    }

    [Theory]
    [InlineData("Cancel", false)]
    [InlineData("OK", true)]
    public void BackAsksFirstOnceAPotIsDoneAndTheQuestionShieldsThePot(string answer, bool isOver)
    {
        LaunchLevelFour();
        EndPots(Passed);
        AwaitPot();
        Runtime.PressBack();
        // Presses beside the question while it is open. The valve of the second pot, at index 1
        // because the first is done, has to stay shut.
        PlayerInput.Press(Viewport.Size * 0.2f);
        Runtime.Run(0.5f);
        Assert.False(PlayData.Phases.Phases[1].Valve!.IsOpen);
        PlayerInput.Release(Viewport.Size * 0.2f);

        Runtime.Press(answer);
        Assert.Equal(isOver, Director.IsLevelOver);
    }

    [Fact]
    public void AWinWithdrawsTheQuitPromptSoItsCoinsAreBankedOnce()
    {
        LaunchLevelFour();
        EndPots(Perfect);
        PlayData.CollectedCoins.SetValue(5);
        Runtime.PressBack();
        AwaitPot();
        // The button is fetched while the prompt is open, since the win is expected to withdraw
        // it. Clicking the kept handle afterwards must not bank the 5 coins a second time.
        var accept = Reach.Find("OK")!.Value;

        EndPots(Perfect);
        accept.Click();
        Runtime.PressBack();
        Runtime.Run(0.3f);

        Assert.True(Director.IsLevelWon);
        Assert.Equal(InitializationScene.GiftCoins + 5, Coins);
    }
}
