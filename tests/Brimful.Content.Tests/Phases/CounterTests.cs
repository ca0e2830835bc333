/*
 * Tests the phase in which holding raises a number on a display and the tap then pours exactly
 * that many pieces. Tests get a pot from Begin, hold or press, and compare DigitalCounter.Value
 * with what PopcornIn finds in the pot. Phases and taps are pooled, so the later tests start a
 * second turn and look for traces of the first.
 */
using Brimful.Content.Phases;
using Brimful.Content.Valves;
using Brimful.Counters;
using Brimful.Phases;
using Brimful.Phases.Specializations;

namespace Brimful.Content.Tests.Phases;

public sealed class CounterTests : KindFixture
{
    [Fact]
    public void HoldsAddUpUntilOneIsLongEnoughAndThenExactlyThatManyArePoured()
    {
        var phase = (CounterPhase)Begin(PhaseKinds.Counter);

        Trial.Hold(0.3f);
        Runtime.Run(1);
        Assert.Equal("004", Display(phase).Text.Text);
        // The short hold counted to 4 but was too short to start pouring, so the phase waits for
        // another press and keeps the 4.
        Assert.True(phase.GetIsAwaitingHoldPress());

        Trial.Hold(2);
        var count = phase.DigitalCounter.Value;
        // The second hold adds to the first: 4 plus two seconds at PourRate, give or take one for
        // where the release falls.
        Assert.Equal(4 + 2 * ValveTemplates.PourRate, count, 1f);
        Assert.Empty(PopcornIn(phase));

        Assert.True(Runtime.RunUntil(() => phase.State == PhaseState.Postplay));
        Runtime.Run(0.5f);
        Assert.Equal(count, PopcornIn(phase).Count);
    }

    [Fact]
    public void AtItsLimitItPoursWithoutWaitingForTheRelease()
    {
        var phase = (CounterPhase)Begin(PhaseKinds.Counter);

        Press();

        Assert.True(Runtime.RunUntil(() => phase.Valve!.IsOpen, timeout: 15));
        // The counter goes down as pieces come out, so its value and the pot's content add up to
        // the limit even if pouring has begun.
        Assert.Equal(((CounterPhaseStateCounter)phase.StateCounter).SpawnRange.Y, phase.DigitalCounter.Value + PopcornIn(phase).Count);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    public void EndedFromOutsideItPoursNoMoreAndItsNextTurnStartsAfresh(float secondsAfterRelease)
    {
        var phase = (CounterPhase)Begin(PhaseKinds.Counter);
        Trial.Hold(0.7f);
        Runtime.Run(secondsAfterRelease);
        // Counted before the phase is ended, so that anything poured in the two seconds afterwards
        // shows up as a difference.
        var poured = PopcornIn(phase).Count;

        Trial.Field.PhaseDirector.EndPhase(PhaseResultCategory.Overfill);
        Runtime.Run(2);
        Assert.Equal(poured, PopcornIn(phase).Count);

        // The very same object comes back, so text, colour or scale left from the broken-off turn
        // would still be visible.
        Assert.Same(phase, Begin(PhaseKinds.Counter));
        Runtime.Run(0.5f);
        var display = Display(phase);
        Assert.Equal(("000", display.IncrementColor, Vector2.One), (display.Text.Text, display.Text.Color, display.Text.Node.Scale));
    }

    [Fact]
    public void TheTapGoesBackToItsPoolWithoutTheDisplay()
    {
        var valve = Begin(PhaseKinds.Counter).Valve!;
        Trial.Hold(1);
        Runtime.Run(1);

        Assert.Same(valve, Begin(PhaseKinds.Plain).Valve);
        Runtime.Run(0.5f);
        Assert.False(valve.IsOpen);
        // Inactive children are searched too, since a display that was merely hidden would travel
        // with the tap into other kinds of phase.
        Assert.Null(valve.Node.FindInChildren<DigitalCounter>(includeInactive: true));
    }

    private static DigitalCounterVisualizer Display(CounterPhase phase) => phase.DigitalCounter.Node.Get<DigitalCounterVisualizer>();
}
