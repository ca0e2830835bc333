/*
 * Plays the same turns forwards on one trial and backwards on another, and requires equal
 * outcomes, so that nothing carried over from earlier turns can affect a later one.
 */
using Brimful.Content.Phases;
using Brimful.Tools.Fairness;

namespace Brimful.Content.Tests.Phases;

public sealed class FairnessTrialTests
{
    [Fact]
    public void ATurnEndsTheSameWhateverWasPlayedBeforeIt()
    {
        (float Hold, int Seed)[] turns = [(1.5f, 0), (2.4f, 1), (5, 0), (2.4f, 0)];
        var stockpot = new FairnessCase(PhaseKinds.Plain.ID, Generated.Pots.lin, IsGreatest: false) { Difficulty = 0.5f, FirstSeed = 7 };

        var (first, second) = (new FairnessTrial(stockpot), new FairnessTrial(stockpot));
        var inOrder = turns.Select(turn => first.Play(turn.Hold, turn.Seed)).ToList();
        // The last turn is played first; the second Reverse only puts the outcomes back in the
        // order of turns for the comparison.
        var reversed = turns.Reverse().Select(turn => second.Play(turn.Hold, turn.Seed)).Reverse().ToList();

        Assert.Equal(inOrder, reversed);
        Assert.All(inOrder, turn => Assert.NotNull(turn.Result));
    }
}
