/*
 * Plays whole arcade runs on the real content, from launch to game over, and checks what the
 * player would see, hear and keep. Most tests launch the arcade, end pots with chosen results
 * through the fixture, let the runtime advance for a moment and then look at the stage and the
 * play data. The waits matter: some checks fall in the middle of a band change and others after it
 * has settled.
 */
using Brimful.Arcade;
using Brimful.ArcadeGameDirectors;
using Brimful.ArcadeGameOver;
using Brimful.Backgrounds;
using Brimful.Common.Privacy;
using Brimful.Content.Arcade;
using Brimful.Content.Audio;
using Brimful.Content.Play;
using Brimful.Content.Skins;
using Brimful.Content.Tests.Levels;
using Brimful.Phases;
using Brimful.Skins.Decorations;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Arcade;

public sealed class ArcadeRunTests : LevelFixture
{
    private static ArcadeGameDirector Run => Stage.Find<ArcadeGameDirector>()!;

    private static PhaseBuilder NewestPot => PlayData.BuildHistory.BuildHistory.Values[^1];

    private static (string Background, string Decoration) Scenery =>
        (Stage.Find<BackgroundManager>()!.BackgroundID, Stage.Find<DynamicSkinSceneCustomizerInstantiator>()!.ActiveSkinID);

    [Fact]
    public void TheFirstPotIsRetriedAndOneSpillOfALaterPotEndsTheRun()
    {
        LaunchArcade();
        var first = NewestPot;
        // The first two results both fail pot 0 without ending the run; the pass then brings on
        // pot 1.
        EndPots(Underfill, Overfill, Passed);
        AwaitPot();
        // Same instance: a retry keeps the pot's builder and does not generate another.
        Assert.Same(first, PlayData.BuildHistory.BuildHistory[0]);

        // Neither a flake spilled from the finished pot 0 nor a coin from pot 1 ends the run. A
        // flake from pot 1 does.
        PlayData.Spills.AddPhaseSpill(new(0, Tags.Flake, Vector2.Zero));
        PlayData.Spills.AddPhaseSpill(new(1, Tags.Coin, Vector2.Zero));
        Assert.True(IsPotInPlay);

        PlayData.Spills.AddPhaseSpill(new(1, Tags.Flake, Vector2.Zero));
        Assert.Same(Run.GameOverState, Run.StateManager.State);
        Assert.Equal((Overfill, 2), (PlayData.Results.Results[^1].Category, PlayData.Results.Results[^1].SpillCount));
    }

    [Fact]
    public void ANewBandFlashesFadesTheMusicAndBringsItsOwnLooks()
    {
        LaunchArcade();
        var band = ArcadeBands.Directory.SequentialLevelDefinitions[1];

        // Two perfect pots score enough to enter the second band.
        EndPots(Perfect, Perfect);
        // Early in the change the label is up and the music off, and the new pot already wears the
        // band's skins. The scenery is checked later, once the change is over.
        Runtime.Run(0.2f);
        var pot = NewestPot;
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == band.ID);
        Assert.Same(Mix.MusicOff, AudioMixer.Current.Snapshot);
        Assert.Equal((band.PopcornSkinID, band.TapSkinID, band.PotSkinID), (pot.PopcornSkinID, pot.ValveSkinID, pot.PotSkinID));

        Runtime.Run(3);
        Assert.Equal((band.Background, band.PopcornSkinID), Scenery);
        Assert.Same(Mix.On, AudioMixer.Current.Snapshot);

        // Another pot in the same band must not show the band's name again.
        EndPots(Passed);
        Runtime.Run(0.2f);
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Text == band.ID);
    }

    /// <summary>
    /// Earlier bests are shown rounded up, 12.2 as 13 and 30.1 as 31, but stored as they are.
    /// Equalling the best, 20 against 20, does not count as a new one.
    /// </summary>
    [Theory]
    [InlineData(0, true, null, 20)]
    [InlineData(12.2f, true, "Last: 13", 20)]
    [InlineData(20, false, "Best: 20", 20)]
    [InlineData(30.1f, false, "Best: 31", 30.1f)]
    public void TheGameOverHoldsTheScoreAgainstTheBest(float before, bool isNewBest, string? subScore, float after)
    {
        Data.SetValue(PlayerDataKey.ArcadeHighScore, before);
        LaunchArcade();

        // Each pass scores 10, and the underfill of the third pot ends the run at 20.
        EndPots(Passed, Passed, Underfill);
        Runtime.Run(2);

        var card = Stage.Find<ArcadeGameOverScorePresenter>()!;
        Assert.Equal(("Score: 20", isNewBest), (card.Score.Text, card.NewBestTag.IsActive));
        // A hidden line may still hold text, so it counts as null whatever it says.
        Assert.Equal(subScore, card.SubScore.Node.IsActive ? card.SubScore.Text : null);
        Assert.Equal(after, ArcadeHelper.StoredHighScore);
    }

    [Fact]
    public void ANewRunStartsCleanEvenInTheMiddleOfABandChange()
    {
        LaunchArcade();
        var opening = Scenery;
        EndPots(Perfect, Perfect);
        // Forces the game over at once, while the change to the second band has yet to play out.
        Run.StateManager.SetState(Run.GameOverState);
        Runtime.Run(0.3f);
        // The arcade sets its rate once, and nothing behind its game over may lower it.
        Assert.Equal(60, Time.TargetFrameRate);

        Stage.Find<ArcadeSceneDirector>()!.Reload();
        AwaitPot();
        // Long enough for a band change to finish, so anything left of the interrupted one would
        // show in the checks below.
        Runtime.Run(3);

        Assert.Equal(opening, Scenery);
        Assert.Equal((0, 0f, 1), (PlayData.Score.Value, ArcadeData.Score.Value, PlayData.Multiplier.Value));
        Assert.Single(Stage.FindAll<Phase>());
        // The interrupted run still counts: its two perfect pots made 50.
        Assert.Equal("Best\n50", Stage.Find<HighScoreVisualizer>()!.Label.Text);
        Assert.Single(Events("screen_visit"), visit => visit.GetProperty("screen_name").ValueEquals("ArcadeGameOver"));
        Assert.Same(Mix.On, AudioMixer.Current.Snapshot);
    }

    [Fact]
    public void AVisitFromTheLevelsKeepsItsBestAndLeavesNothingElseBehind()
    {
        LaunchLevelFour();
        // The same second passes before both snapshots, so that they are taken at the same point
        // after a pot comes into play.
        Runtime.Run(1);
        var before = Describe();

        Runtime.Press("Arcade");
        AwaitPotIn(Scenes.Arcade);
        EndPots(Perfect, Perfect);
        Runtime.Press("Levels");
        Runtime.Press("OK");
        AwaitPotIn(Scenes.Level);
        Runtime.Run(1);

        Assert.Equal(before, Describe());
        Assert.Equal(50, ArcadeHelper.StoredHighScore);

        // The first visit reached the second band, so index 0 shows that a second visit starts
        // over.
        Runtime.Press("Arcade");
        AwaitPotIn(Scenes.Arcade);
        Assert.Equal(0, Stage.Find<ArcadeProgressManager>()!.LevelIndex);

        // Anonymous objects compare member by member, so one assertion covers the whole list. Add
        // here whatever else a visit must leave alone.
        static object Describe() => new
        {
            Pots = Stage.FindAll<Phase>().Count,
            Sounds = Stage.FindAll<AudioSource>().Count(source => source.IsPlaying),
            Launches = Data.GetInt(PlayerDataKey.LaunchCount),
            Score = PlayData.Score.Value,
            Multiplier = PlayData.Multiplier.Value,
            SceneDirector.ActiveLevelDefinition.LevelDefinition,
            NewestPot.PopcornSkinID,
            SkinCatalog.Active.Tap,
            AudioMixer.Current.Snapshot,
            Time.Scale,
            Coins,
        };
    }

    [Fact]
    public void WhoeverLaunchedIntoTheArcadeIsAskedTheirAgeOnTheWayToTheLevels()
    {
        // With no player data left, no earlier answer can keep the prompt away.
        Data.DeleteAll();
        LaunchArcade();

        Runtime.PressBack();
        Runtime.Run(2);
        Runtime.PressBack();

        Assert.True(Runtime.RunUntil(() => Stage.Find<BirthYearSelectionPrompt>() is not null));
    }

    private void LaunchArcade()
    {
        // Enters through the initialization scene, as a launch straight into the arcade does, and
        // waits for the first pot.
        Stage.Load(Scenes.ArcadeInitialization);
        AwaitPotIn(Scenes.Arcade);
    }

    /// <summary>
    /// The scene's name is part of the condition because a pot still in play in the scene being
    /// left would satisfy the rest.
    /// </summary>
    private void AwaitPotIn(string scene) => Assert.True(Runtime.RunUntil(() => Stage.Scene?.Name == scene && IsPotInPlay));
}
