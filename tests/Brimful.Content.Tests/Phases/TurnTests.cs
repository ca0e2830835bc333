/*
 * Plays whole turns through PotTrial by pressing, moving and releasing the pointer, then checks
 * the verdict, the score, the valve and what a turn leaves behind. Play runs a turn to its result,
 * while Begin only starts one and lets the test drive the input and the clock. Fixed seeds make
 * turns repeatable, which the comparisons between turns depend on.
 */
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.Phases;
using Brimful.Tools.Playing;
using Brimful.Valves;

namespace Brimful.Content.Tests.Phases;

public sealed class TurnTests : IDisposable
{
    private readonly PotTrial _trial = new();

    public void Dispose() => _trial.Dispose();

    [Theory]
    [InlineData(1.5f, PhaseResultCategory.Underfill, 0)]
    [InlineData(3.7f, PhaseResultCategory.Perfect, 2)]
    [InlineData(4.3f, PhaseResultCategory.Passed, 1)]
    [InlineData(7, PhaseResultCategory.Overfill, 0)]
    public void TheLengthOfTheHoldDecidesTheVerdictAndTheScore(float hold, PhaseResultCategory verdict, int score)
    {
        Assert.Equal(verdict, _trial.Play(Stockpot(), hold)?.Category);
        Assert.Equal(score, PlayData.Score.Value);

        // The extra second gives the time scale room to return to 1 after the verdict.
        _trial.Runtime.Run(1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AShortTapIsForgivenAndAnEndlessHoldIsCutOff()
    {
        var phase = _trial.Begin(Stockpot());

        _trial.Hold(0.2f);
        _trial.Runtime.Run(2);
        Assert.Equal(PhaseState.Play, phase.State);

        // The pointer is never released, so only the phase itself can end the pouring and close
        // the valve.
        PlayerInput.Press(Viewport.Size / 2);
        Assert.True(_trial.Runtime.RunUntil(() => phase.State != PhaseState.Play, timeout: 20));
        Assert.False(phase.Valve!.IsOpen);
    }

    [Fact]
    public void DraggingAimsTheValveWithinThePotAndTiltsItBeyond()
    {
        var phase = _trial.Begin(Stockpot());

        PlayerInput.Press(Viewport.Size / 2);
        // A frame passes between press and move, so that the drag starts from the middle of the
        // screen.
        _trial.Runtime.Frame();
        PlayerInput.Move(Viewport.Size * new Vector2(1, 0.5f));
        _trial.Runtime.Run(0.5f);

        // The pointer goes to the screen's right edge, but the valve must stop a radius short of
        // the pot's side and turn the rest of the drag into tilt.
        Assert.InRange(phase.Valve!.Node.Position.X, 0.5f, phase.Pot!.GetBounds().Right - phase.Valve.Radius);
        Assert.InRange(phase.Valve.Node.Angle, 5, 45);
    }

    [Fact]
    public void APhaseAbandonedInMidPourLeavesNoResultAndIsRebuiltTheSame()
    {
        var builder = PotTrial.Describe(PhaseKinds.Giant.Definition, PotDesigns.All[5].ID, new Vector2(4, 5), seed: 9);
        // Starts a turn and leaves it without waiting for a result, so the second call begins
        // while the first pour is unfinished. The text joins the pot's bounds with the counter of
        // the first giant, two things that a changed build would alter.
        string Pour()
        {
            var phase = _trial.Begin(builder);
            var giants = new List<int>();
            phase.Valve!.Node.GetInChildren<Tap>().Plopped += (_, plop) => giants.Add(plop.Counter);
            PlayerInput.Press(Viewport.Size / 2);
            _trial.Runtime.Run(2);
            PlayerInput.Release(Viewport.Size / 2);
            return $"{phase.Pot!.GetBounds()} {giants[0]}";
        }

        var results = 0;
        PlayData.Results.ResultRegistered += (_, _) => results++;

        Assert.Equal(Pour(), Pour());
        Assert.Equal(0, results);
    }

    [Fact]
    public void TurnAfterTurnMakesNoMoreNodes()
    {
        int NodesAfter(int turns)
        {
            for (var turn = 0; turn < turns; turn++)
                _trial.Play(Stockpot() with { RandomSeed = turn % 2 }, turn % 2 == 0 ? 1 : 5);
            return Stage.CountNodes();
        }

        // The left call runs first and fills the pools with four turns; the six that follow repeat
        // the same two seeds and hold lengths, so they must find all they need there.
        Assert.Equal(NodesAfter(4), NodesAfter(6));
    }

    private static PhaseBuilder Stockpot() =>
        PotTrial.Describe(PhaseKinds.Plain.Definition, PotDesigns.All[0].ID, new Vector2(3.8f, 4.4f), seed: 1);
}
