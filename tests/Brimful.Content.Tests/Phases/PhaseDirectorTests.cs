/*
 * Tests the director that takes a pot from play through detection and stability to a verdict, and
 * the helpers that follow its state: markers, time scale, solver iterations, frame rate and spill
 * detection. The fixture has already begun a phase, so tests move it on with SetPostPlay,
 * Trial.Hold or a direct SetState, then read Verdicts and the helpers' effects. Delays are mostly
 * checked by sampling shortly before and shortly after they run out.
 */
using Brimful.Content.Play;
using Brimful.ContentDetectors;
using Brimful.Judging;
using Brimful.PhaseDirectors;
using Brimful.PhaseDirectors.StateHandlers;
using Brimful.Phases;

namespace Brimful.Content.Tests.Phases;

public sealed class PhaseDirectorTests : TurnFixture
{
    [Theory]
    [InlineData(PhaseDirectorState.Play)]
    [InlineData(PhaseDirectorState.Detection)]
    [InlineData(PhaseDirectorState.Stability)]
    public void APhaseEndedFromOutsideEndsOnceAndStopsItsJudges(PhaseDirectorState state)
    {
        // A phase is already running, and a second may not begin until it has ended.
        Assert.Throws<InvalidOperationException>(() => Director.BeginPhase(0));
        if (state != PhaseDirectorState.Play)
            Phase.SetPostPlay();
        Director.SetState(state);

        Director.EndPhase(PhaseResultCategory.Cancelled);

        // Exactly one verdict, so the judges stopped by the ending added none of their own.
        Assert.Equal([PhaseResultCategory.Cancelled], Verdicts);
        Assert.Equal(PhaseState.PlayOver, Phase.State);
        Assert.False(Judge<PotFullnessEvaluator>().IsEvaluating || Judge<FillStabilityEvaluator>().IsEvaluating);
        // Ending is allowed once; a second call throws instead of replacing the verdict.
        Assert.Throws<InvalidOperationException>(() => Director.EndPhase(PhaseResultCategory.Passed));
    }

    [Fact]
    public void MarkersSeekThenStandConfirmedAndHideEarlyInTheCountdown()
    {
        void AssertAll(ContentDetectorState state) => Assert.All(Phase.ContentDetectors, marker => Assert.Equal(state, marker.State));
        AssertAll(ContentDetectorState.Idle);

        Phase.SetPostPlay();
        AssertAll(ContentDetectorState.Seeking);

        Director.SetState(PhaseDirectorState.Stability);
        // Sampled 0.1 seconds before the delay runs out and, after the next run, 0.1 seconds past
        // it.
        Game.Run(Judge<PhaseDirectorDetectorsActivationManager>().HideDetectorDelay - 0.1f);
        AssertAll(ContentDetectorState.DetectionConfirmed);

        Game.Run(0.2f);
        AssertAll(ContentDetectorState.Hidden);
    }

    [Fact]
    public void TheCountdownKeepsTheTimeScaleThatDetectionReachedAndTheSolverIsPutBack()
    {
        // The iteration count is read before postplay raises or lowers it, so that its return can
        // be checked at the end.
        var (scaler, usualIterations) = (Judge<PhaseDirectorTimeScaler>(), PhysicsWorld.Current.PositionIterations);

        Phase.SetPostPlay();
        Assert.Equal(Judge<PhaseDirectorPositionIterationsController>().PlayPositionIterations, PhysicsWorld.Current.PositionIterations);

        // Halfway through the ramp from 1 to ScaleUp the scale is their mean; a ScaleUp of 3 would
        // give 2.
        Game.Run(scaler.ScaleUpDelay + scaler.ScaleUpDuration / 2);
        Director.SetState(PhaseDirectorState.Stability);
        // Time enough to finish the ramp, so a scale still at the midpoint shows that the
        // countdown froze it.
        Game.Run(scaler.ScaleUpDuration);
        Assert.Equal((1 + scaler.ScaleUp) / 2, Time.Scale, 0.05f);
        Assert.Equal(usualIterations, PhysicsWorld.Current.PositionIterations);
    }

    [Fact]
    public void TheFrameRateStaysUpFromThePouringUntilAWhileIntoTheJudging()
    {
        // Starts high, so that the 30 below must have been set by the manager.
        Time.TargetFrameRate = 60;
        Director.Node.Add(new PhaseDirectorFPSSurgeManager { PhaseDirector = Director, RevertDelay = 1 });
        Game.Run(0.2f);
        Assert.Equal(30, Time.TargetFrameRate);

        Trial.Hold(1);
        // 0.8 seconds into the judging is within RevertDelay and the next run makes it 1.2, so the
        // rate drops between the two checks.
        Game.Run(0.8f);
        Assert.Equal(60, Time.TargetFrameRate);

        Game.Run(0.4f);
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void TheFrameRateFallsAsThePotEndsSinceARetryMayBeginItsPlayWithinTheSameFrame()
    {
        Director.Node.Add(new PhaseDirectorFPSSurgeManager { PhaseDirector = Director });
        Trial.Hold(1);
        Assert.Equal(60, Time.TargetFrameRate);

        Director.EndPhase(PhaseResultCategory.Overfill);
        // No frame is run after the ending, so the drop must happen inside the call. Were it put
        // off, it could undo the raise of a retry that starts in the same frame.
        Assert.Equal(30, Time.TargetFrameRate);
    }

    /// <summary>
    /// A spill needs both popcorn and registration with this pot: a stray flake fails the second
    /// condition, a coin the first.
    /// </summary>
    [Theory]
    [InlineData(Tags.Flake, true, 1)]
    [InlineData(Tags.Flake, false, 0)]
    [InlineData(Tags.Coin, true, 0)]
    public void OnlyThePotsOwnPopcornSpillsAndOnlyOnceHoweverItBounces(string tag, bool isFromThePot, int expected)
    {
        var item = Prop(tag, new Vector2(3, 0), Layers.OutPotLayer).Get<Body>();
        var landings = 0;
        // Counts every contact with the countertop, counted as a spill or not, so the waits below
        // work for all rows.
        Judge<PhaseDirectorSpillDetector>().Countertop.ColliderDetected += (_, _) => landings++;
        item.Kind = BodyKind.Dynamic;
        if (isFromThePot)
            Phase.PotContentManager.RegisterContent(item.Node);

        GameTimeUntil(() => landings == 1);
        // Thrown back up to land a second time, which must not raise the count above one.
        item.Velocity = new Vector2(0, 3);
        GameTimeUntil(() => landings == 2);

        Assert.Equal(expected, PlayData.SpillCount.Value);
        Assert.Equal(expected > 0, PlayData.Spills.GetSpills(0, out _));
    }
}
