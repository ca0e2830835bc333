/*
 * Plays the tutorial level by holding and releasing the pointer, and checks what the tutor says
 * and shows after good and bad pours. The constructor opens the level and dismisses its first
 * dialog, so each test starts at the first pot. The static properties look up the current objects
 * at each reading, so they stay right when a pot is replaced.
 */
using Brimful.Content.Play;
using Brimful.Content.Tests.Levels;
using Brimful.PhaseDirectors;
using Brimful.Tutorials;
using Brimful.Tutorials.HoldPressIndicators;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Tutorial;

public sealed class TutorialTests : LevelFixture
{
    public TutorialTests()
    {
        Launch(completedLevels: 0);
        Runtime.Press("Got it");
        Runtime.Run(0.5f);
    }

    private static Vector2 Middle => Viewport.Size / 2;

    /// <summary>
    /// Throws if two bubbles are visible at once, so each reading also checks that there is at most
    /// one. It is null when the tutor is silent.
    /// </summary>
    private static string? Saying => Stage.FindAll<TovanTutorialSpeech>().SingleOrDefault(speech => !speech.IsHidden())?.Node.Name;

    private static bool IsTipShown => Stage.Find<HoldPressTipPlayer>()!.IsPlaying;

    private static bool AreBasicsShown => Stage.Find<TutorialDirector>()!.BasicsDialog.IsActiveAndEnabled;

    private static int Poured => Stage.Find<PhaseDirector>()!.Phase!.PotContentManager.Contents.Count;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.8f)]
    public void DoingAsTheTutorSaysWinsTheLevelWithinAMinute(float reaction)
    {
        // The counter doubles as the index of the pot's result, so every pot has to succeed at the
        // first try.
        for (var pot = 0; !Director.IsLevelWon; pot++)
        {
            AwaitPot();
            PlayerInput.Press(Middle);
            Assert.True(Runtime.RunUntil(() => Saying == "StopFill"));
            // Holds on for the player's reaction time after being told to stop, and even 0.8
            // seconds must not spoil the pot.
            Runtime.Run(reaction);
            PlayerInput.Release(Middle);
            Assert.True(Runtime.RunUntil(() => PlayData.Results.GetResult(pot) is not null));
            Assert.Equal((true, null), (PlayData.Results.IsPhaseResultSuccessful(pot), Saying));
        }

        Assert.InRange(Time.Real, 0, 60);
        Assert.Equal(1, Data.GetInt(PlayerDataKey.CompletedLevelCount));
        Assert.Single(Events("tutorial_start"));
    }

    [Fact]
    public void AShortTapEmptiesThePotAndTheHandComesBack()
    {
        Assert.Equal(("PressAndHold", true), (Saying, IsTipShown));

        // Twice, which adds up to more than the least pour.
        for (var i = 0; i < 2; i++)
        {
            PlayerInput.Press(Middle);
            Runtime.Run(0.4f);
            // Once popcorn pours, both the bubble and the hand are gone.
            Assert.Equal((null, false, true), (Saying, IsTipShown, Poured > 0));
            PlayerInput.Release(Middle);
            Runtime.Run(0.6f);
            // The pot is emptied but stays in play, so the second tap starts from nothing.
            Assert.Equal(("Underfill", true, 0, true), (Saying, IsTipShown, Poured, IsPotInPlay));
        }
    }

    [Fact]
    public void FailuresAreRetriedForEverWithABubbleAndTheBasicsInTurn()
    {
        EndPots(Passed);
        // For each verdict, the first failure brings a bubble and the second the basics dialog
        // instead. Closing that starts the turn over for the next verdict.
        foreach (var verdict in new[] { Overfill, Underfill })
        {
            EndPots(verdict);
            Runtime.Run(0.5f);
            Assert.Equal(($"{verdict}", false), (Saying, AreBasicsShown));

            EndPots(verdict);
            Runtime.Run(0.5f);
            Assert.Equal((null, true), (Saying, AreBasicsShown));
            Runtime.PressBack();
            Runtime.Run(0.5f);
            Assert.Equal("PressAndHold", Saying);
        }

        // One pass gives the score of 1, and two verdicts failed twice each give the 4 automatic
        // revives.
        Assert.Equal((true, 1, 4), (IsPotInPlay, PlayData.Score.Value, PlayData.AutoRevives.Value));
    }
}
