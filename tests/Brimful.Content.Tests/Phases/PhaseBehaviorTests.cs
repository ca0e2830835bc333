/*
 * Tests the behaviours attached to a phase: lid unlockers, stove orders, preheating and the
 * minimum pour. Most use the fixture's Phase, which the director runs; two build a separate pot
 * and step its states by hand. Where several behaviours could cause the same effect, the rival is
 * disabled first, so that the result can come only from the one under test.
 */
using Brimful.Content.Phases;
using Brimful.Phases;
using Brimful.Phases.Behaviors;
using Brimful.Phases.Play;
using Brimful.Stoves;

namespace Brimful.Content.Tests.Phases;

public sealed class PhaseBehaviorTests : TurnFixture
{
    [Fact]
    public void LidsStayLockedThroughThePouringAndUntilTheirDelayIsOver()
    {
        float delay = Phase.Node.Get<PhaseLidTimerUnlocker>().ScaledUnlockDelay;
        // Longer than the delay itself, which shows that time spent pouring does not count towards
        // it.
        Game.Run(delay + 1);
        Assert.False(Lid.Body.IsFree);

        Phase.SetPostPlay();

        Assert.Equal(delay, GameTimeUntil(() => Lid.Body.IsFree), 0.06f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void FlakesThatPressWithoutABreakFreeTheLidSoonerTheMoreTheyAre(int count)
    {
        // Out of the director's hands, so that no verdict frees the lid first.
        Phase = (Stockpot(PhaseKinds.Plain) with { Position = -8 }).Build(Trial.Field.Skins);
        // Without the timer, only the touch unlocker is left to free the lid.
        Phase.Node.Get<PhaseLidTimerUnlocker>().Enabled = false;
        Phase.SetPreplay();
        Phase.SetPlay();
        Phase.SetPostPlay();
        // Contact adds up per flake, so three flakes need a third of the time that one does.
        var needed = Phase.Node.Get<PhaseLidTouchUnlocker>().TouchUnlockScaledDuration / count;
        var flakes = Enumerable.Range(0, count).Select(i => PressOnLid(Tags.Flake, 0.3f * i)).ToList();
        // The kernel presses just as hard but must not count, or the lid would come free before
        // the time worked out for the flakes.
        PressOnLid(Tags.Kernel, -0.3f);

        // The break comes at 80% of the time needed. The full time is then required again, where
        // only a fifth would remain if contact were remembered.
        Game.Run(0.8f * needed);
        flakes.ForEach(flake => flake.SetActive(false));
        Game.Run(0.1f);
        flakes.ForEach(flake => flake.SetActive(true));

        Assert.Equal(needed, GameTimeUntil(() => Lid.Body.IsFree), 0.06f);
    }

    [Fact]
    public void StoveOrdersWaitForTheirStateAndDelayAndLapseWithIt()
    {
        var levels = new List<HeatLevel>();
        Phase.Stove!.HeatLevelChanged += (_, change) => levels.Add(change.NewValue);
        // The phase's own controller would give orders too and mix its changes into the list.
        Phase.Node.Get<PhaseStoveController>().Enabled = false;
        Phase.Node.Add(new PhaseStoveController
        {
            Orders =
            [
                new(PhaseState.Postplay, HeatLevel.High, StartDelay: 1),
                new(PhaseState.Play, HeatLevel.Low),
                new(PhaseState.Play, HeatLevel.Off, StartDelay: 1),
            ],
        });

        Game.Run(0.6f);
        // The delayed Off order has waited only 0.6 of its 1 second when play ends. By the check
        // below 1.5 seconds have passed without it, so it lapsed with its state.
        Phase.SetPostPlay();
        Game.Run(0.9f);
        Assert.Equal([HeatLevel.Low], levels);

        // This brings postplay to 1.1 seconds, past the High order's delay of 1.
        Game.Run(0.2f);
        Director.EndPhase(PhaseResultCategory.Cancelled);
        // The closing Off comes from ending the phase, as the order for it had already lapsed.
        Assert.Equal([HeatLevel.Low, HeatLevel.High, HeatLevel.Off], levels);
        Assert.True(Lid.Body.IsFree);
    }

    [Fact]
    public void APreheatedPotHidesItsValveAndShutsItsExitsUntilPlayAndHeatsEvenWithoutAWait()
    {
        var phase = (Stockpot(PhaseKinds.Preheated) with { Position = -8 }).Build(Trial.Field.Skins);
        Node[] shownInPlay = [phase.Valve!.Node, phase.Pot!.Mouths[0].ExitLayerSwitcher.Node];
        var low = phase.Stove!.HeatControllers.First(applier => applier.HeatLevel == HeatLevel.Low);
        var range = phase.Node.Get<PreheatPhaseRandomPower>().StovePowerRange;
        // Set beforehand, so that the range check below depends on play writing a new power.
        low.Power = 9;

        phase.SetPreplay();
        Assert.DoesNotContain(shownInPlay, node => node.IsActive);

        // Play follows preplay at once, with no frames between, and the heat must still come on.
        phase.SetPlay();
        Game.Frame();
        Assert.All(shownInPlay, node => Assert.True(node.IsActive));
        Assert.True(low.IsOn);
        Assert.InRange(low.Power, range.X, range.Y);
    }

    [Fact]
    public void ShortTapsAreReportedAndAddUpToAPour()
    {
        var constrainer = Phase.Node.Get<PhasePlayFillConstrainer>();
        var underfills = 0;
        constrainer.Underfill += _ => underfills++;

        for (var tap = 0; tap < 3; tap++)
        {
            Assert.Equal(PhaseState.Play, Phase.State);
            // Each tap gives 0.4 of the minimum. The first two reach 0.4 and 0.8 and are reported
            // as underfills; the third makes 1.2 and ends play.
            Trial.Hold(0.4f * constrainer.MinValveOpenDuration);
            Game.Run(0.2f);
        }

        Assert.Equal((2, PhaseState.Postplay), (underfills, Phase.State));
    }

    /// <summary>
    /// Places the item just under the lid and keeps pushing it upwards, so that contact lasts until
    /// the item is deactivated.
    /// </summary>
    private Node PressOnLid(string tag, float x)
    {
        var item = Prop(tag, Lid.Node.Position + new Vector2(x, -0.09f));
        item.Get<Body>().Kind = BodyKind.Dynamic;
        item.Add<Updraught>();
        return item;
    }

    private sealed class Updraught : Component
    {
        /// <summary>
        /// A force acts for one physics step only, so it is applied anew on every tick.
        /// </summary>
        protected override void PhysicsTick() => Node.Get<Body>().AddForce(new Vector2(0, 20));
    }
}
