/*
 * Checks how real time becomes physics steps, how routines wait and end, and how seeded random
 * draws behave. StepCounter is attached to a node and adds up its physics steps and their real
 * length while the runtime is run for a set time. The routine test uses it only as an owner.
 */
namespace Brimful.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 25)]
    [InlineData(2, 100)]
    public void TheTimeScaleChangesTheNumberOfStepsAndAStepKnowsItsRealLength(float scale, int steps)
    {
        var counter = Node.Create("n").Add<StepCounter>();
        Time.Scale = scale;

        // Steps come at 50 per scaled second. At scale 0.5 one real second gives 25 steps of 0.04
        // real seconds, and at scale 2 it gives 100 of 0.01, so the real lengths add up to 1
        // either way.
        _runtime.Run(1, 1f / 64);

        Assert.Equal(steps, counter.Steps);
        Assert.Equal(steps > 0 ? 1 : 0, counter.RealSeconds, 0.001f);
        Assert.True(Time.UnscaledDelta > 0);
    }

    [Fact]
    public void AStallIsOneSlowFrame()
    {
        var counter = Node.Create("n").Add<StepCounter>();

        // At the normal rate 30 seconds would be 1500 steps. The catch-up is capped, while
        // Time.Real still advances by the full 30.
        _runtime.Frame(30);

        Assert.InRange(counter.Steps, 1, 5);
        Assert.Equal(30, Time.Real);
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitNestsAndDiesWithItsNode()
    {
        var owner = Node.Create("n").Add<StepCounter>();
        var log = new List<string>();

        var routine = owner.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], log);

        // Disabling the component does not pause its routine: the inner wait of 0.5 is still
        // running after 0.4 and over after 0.6.
        owner.Enabled = false;
        _runtime.Run(0.4f);
        Assert.Equal(2, log.Count);
        _runtime.Run(0.2f);
        Assert.Equal("back", log[^1]);

        // Deactivating the node ends the routine for good, so "too late" stays out even after more
        // than its one second.
        owner.Node.SetActive(false);
        Assert.Null(owner.StartRoutine(Outer()));
        owner.Node.SetActive(true);
        _runtime.Run(2);
        Assert.False(routine!.IsRunning);
        Assert.Equal("back", log[^1]);

        IEnumerator<Wait> Outer()
        {
            log.Add("outer");
            yield return Wait.For(Inner());
            log.Add("back");
            yield return Wait.RealSeconds(1);
            log.Add("too late");
        }

        IEnumerator<Wait> Inner()
        {
            log.Add("inner");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void DrawsRepeatWithTheSeedAndCoverTheirBoundsInEitherOrder()
    {
        int[] Draw()
        {
            Rng.Reseed(7);
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Int(2, -1))];
        }

        Assert.Equal(Draw(), Draw());
        Assert.Equal([-1, 0, 1, 2], Draw().Distinct().Order());

        // The width of this range does not fit in an int, so the draws must reach the outer
        // quarters at both ends.
        var wide = Enumerable.Range(0, 100).Select(_ => Rng.Int(int.MinValue, int.MaxValue)).ToArray();
        Assert.True(wide.Min() < int.MinValue / 2 && wide.Max() > int.MaxValue / 2);
    }

    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        public float RealSeconds { get; private set; }

        protected override void PhysicsTick() => (Steps, RealSeconds) = (Steps + 1, RealSeconds + Time.UnscaledDelta);
    }
}
