/*
 * Tests the stability countdown that follows once a pot counts as full: how fast it runs and which
 * verdict it ends in. Tests call StartCountdown, disturb the lid, the content or the spill count
 * before or after it, and step the game until Verdicts grows. Left alone the countdown ends
 * Perfect, a lid hop or one spill lowers that to Passed, and a second spill ends it as Overfill.
 */
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Judging;
using Brimful.Phases;

namespace Brimful.Content.Tests.Phases;

public sealed class CountdownTests : TurnFixture
{
    private FillStabilityEvaluator Countdown => Judge<FillStabilityEvaluator>();

    private float RestDelay => Countdown.LidStillnessDetector.PositiveDelay;

    [Fact]
    public void APotAtRestSpeedsUpAndIsPerfect()
    {
        StartCountdown();

        Assert.Equal(RestDelay, GameTimeUntil(() => Countdown.StabilityTimeScale > 1), 0.1f);
        // This wait begins where the previous one ended, with RestDelay already counted at normal
        // pace, and the rest runs at MaxTimeScale. With a duration of 3, a delay of 1 and a scale
        // of 2 it would take (3 - 1) / 2 = 1 second.
        Assert.Equal((Countdown.Duration - RestDelay) / Countdown.MaxTimeScale, GameTimeUntil(() => Verdicts.Count > 0), 0.1f);
        Assert.Equal([PhaseResultCategory.Perfect], Verdicts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItDoesNotSpeedUpWhileALidOrTheContentMoves(bool isLid)
    {
        var pile = Node.Create("Pile", node => node.Tag = Tags.Popcorn);
        Phase.PotContentManager.RegisterContent(pile);
        Lid.Body.Kind = BodyKind.Dynamic;
        // Long enough that the countdown cannot finish before the loop below has passed RestDelay
        // by a second.
        Countdown.Duration = 10;
        StartCountdown();

        // Progress is a fraction, so multiplying by Duration gives seconds counted. A pot at rest
        // would speed up at RestDelay; going one second further shows that movement held it back.
        while (Countdown.GetEvaluationProgress() * Countdown.Duration < RestDelay + 1)
        {
            if (isLid)
                Lid.Body.Velocity = new Vector2(Lid.Node.Position.X > Lid.GetFitPosition().X ? -0.6f : 0.6f, 0);
            else
                pile.Position += Vector2.UnitX;
            Game.Frame(Time.Step);
            Assert.Equal(1, Countdown.StabilityTimeScale);
        }
    }

    [Fact]
    public void ALidThatHopsSlowsItUntilAllIsStillAndCostsThePerfect()
    {
        StartCountdown();

        HopLid();
        Assert.Equal(Countdown.MinTimeScale, Countdown.StabilityTimeScale);

        GameTimeUntil(() => Countdown.StabilityTimeScale > 1);
        GameTimeUntil(() => Verdicts.Count > 0);
        Assert.Equal([PhaseResultCategory.Passed], Verdicts);
        Assert.Empty(Countdown.LidDefittingDetector.DefittedLids);
    }

    /// <summary>
    /// Index 7 is not the pot being judged, yet its spill must restart the countdown just as one at
    /// index 0 does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void ASpillOfAnyPhaseStartsItAgainAndCostsThePerfect(int phaseIndex)
    {
        StartCountdown();
        Game.Run(1);

        Spill(phaseIndex);

        Assert.Equal(0, Countdown.GetEvaluationProgress());
        GameTimeUntil(() => Verdicts.Count > 0);
        Assert.Equal([PhaseResultCategory.Passed], Verdicts);
    }

    [Fact]
    public void AfterAnEarlierSpillItKeepsItsPaceWhateverTheLidDoes()
    {
        // This spill comes before the countdown, which then runs at normal pace throughout.
        Spill();
        StartCountdown();
        var start = Time.Game;

        HopLid();
        GameTimeUntil(() => Verdicts.Count > 0);

        // A full Duration of game time means the hop did not slow it and the rest afterwards did
        // not speed it up.
        Assert.Equal(Countdown.Duration, Time.Game - start, 0.05f);
        Assert.Equal([PhaseResultCategory.Passed], Verdicts);
    }

    [Fact]
    public void TheSecondSpillFailsItAndLeavesNothingOverForTheNextPot()
    {
        var results = new List<FillStabilityResult>();
        // The handler stays attached across both pots, so a result left over from the first would
        // show up as an extra entry.
        Countdown.EvaluationEnded += (_, result) => results.Add(result);
        StartCountdown();
        HopLid();

        Spill();
        Spill();
        Assert.Equal(2, PlayData.Results.GetResult(0)?.SpillCount);

        Phase = Trial.Begin(Stockpot(PhaseKinds.Plain));
        StartCountdown();
        // The first pot has already added one verdict, so the second is awaited as the next.
        GameTimeUntil(() => Verdicts.Count > 1);
        Assert.Equal([FillStabilityResult.Failed, FillStabilityResult.Perfect], results);
        Assert.Equal([PhaseResultCategory.Overfill, PhaseResultCategory.Perfect], Verdicts);
    }

    /// <summary>
    /// The body must be dynamic for its velocity to move it. The short run lets the evaluator see
    /// the lid leave its place before the caller checks anything.
    /// </summary>
    private void HopLid()
    {
        Lid.Body.Kind = BodyKind.Dynamic;
        Lid.Body.Velocity = new Vector2(0, 2);
        Game.Run(0.2f);
    }
}
