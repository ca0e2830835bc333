/*
 * Exercises the state machine, object pools, restartable counters, the pause-aware clock and the
 * weighted random picks through their public calls. xUnit builds the class anew for each test, so
 * each one gets its own Runtime, which Dispose ends. Code that needs time to pass advances it by
 * hand through Frame or Run, so a test must step the runtime before it checks anything that
 * happens on a frame.
 */
namespace Brimful.Game.Tests.Framework;

public sealed class CoreFrameworkTests : IDisposable
{
    private static readonly Template Pooled = new("Pooled", node => node.Add<SpawnManager>());

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void SwitchesAskedForDuringASwitchRunInOrderAfterItsEvent()
    {
        var machine = new ComponentStateManager<object?>();
        var owner = Node.Create("owner");
        var b = owner.AddState(new State());
        var c = owner.AddState(new State());
        var a = owner.AddState(new State(() =>
        {
            machine.SetState(b, "b");
            machine.SetState(c, "c");
        }));
        var seen = new List<object?>();
        machine.StateChanged += (_, change) => seen.Add(change.Argument);

        // Activating a asks for b and then c while the switch to a is still running. Both requests
        // wait until a's own StateChanged has gone out, so the arguments arrive as a, b, c. Asking
        // for c again on the next line adds no entry, because c is already current.
        machine.SetState(a, "a");
        machine.SetState(c, "again");

        Assert.Equal(["a", "b", "c"], seen);
        Assert.Equal([false, false, true], new[] { a, b, c }.Select(state => state.Node.IsActive));
    }

    [Fact]
    public void APoolReusesItsOldestInstanceAndDiesWithItsScene()
    {
        var pool = GlobalPoolManager.Instance[Pooled];
        var (first, second) = (pool.Spawn(), pool.Spawn());
        // Taking second out of the pool's node first shows that Despawn puts it back under that
        // node. It is also returned before first, so it has waited longest and is the one the next
        // Spawn hands out.
        second.Node.SetParent(null);
        second.Despawn();
        first.Despawn();

        Assert.Same(pool.Node, second.Node.Parent);
        Assert.Same(second, pool.Spawn());
        // An instance made straight from the template belongs to no pool, so its Despawn returns
        // false.
        Assert.False(Pooled.Instantiate().Get<SpawnManager>().Despawn());

        Stage.Load(new Scene("Next", _ => { }));
        _runtime.Frame();

        Assert.Equal("Pools/PooledPool", GlobalPoolManager.Instance[Pooled].Node.Path);
        Assert.NotSame(pool, GlobalPoolManager.Instance[Pooled]);
    }

    [Fact]
    public void ACounterReportsRealChangesAndRestartsSilently()
    {
        var restartables = Asset.Load(new RestartRuntimeSet());
        var counter = Asset.Load(new FloatCounter { RestartRuntimeSet = restartables });
        var events = new List<string>();
        counter.ValueChanged += (_, change) => events.Add($"{change.PreviousValue}>{change.NewValue}");
        counter.Restarted += _ => events.Add("restarted");

        counter.SetValue(1);
        // The value differs from 1 by only 0.000005, which counts as no change and raises no
        // event.
        counter.SetValue(1.000005f);
        // The restart brings the value back to 0 but raises only Restarted, so no "1>0" appears in
        // the list.
        restartables.RestartAll();

        Assert.Equal(["0>1", "restarted"], events);
        Assert.Equal(0, counter.Value);
    }

    [Fact]
    public void ThePauseAwareClockIgnoresTheScaleStopsAtZeroAndHasOneKeeper()
    {
        Node.Create("first").Add<UnscaledTime>();
        var duplicate = Node.Create("second").Add<UnscaledTime>();
        Time.Scale = 0.5f;
        // At half scale a second still counts as a full second. At scale 0 the clock stands still,
        // which leaves Time at 1 after two seconds of running.
        _runtime.Run(1);
        Time.Scale = 0;
        _runtime.Run(1);

        Assert.False(duplicate.IsAlive);
        Assert.Equal(1, UnscaledTime.Time, 0.001f);
        Assert.Equal(0, UnscaledTime.DeltaTime);
    }

    [Fact]
    public void PicksFollowTheWeightsAndAChoiceOfOneDrawsNothing()
    {
        // The weights 1, 3 and 0 give item 1 three quarters of the picks, about 3000 of 4000. The
        // allowed 150 either way is more than five standard deviations, and weight 0 rules item 2
        // out.
        WeightedInt[] candidates = [new(0, 1), new(1, 3), new(2, 0)];
        var picks = Enumerable.Range(0, 4000).Select(_ => WeightedRandomizer.PickOne(candidates).Item).ToArray();
        Assert.InRange(picks.Count(pick => pick == 1), 2850, 3150);
        Assert.DoesNotContain(2, picks);

        // The same seed is set twice. If anything between the second Reseed and the last line drew
        // from Rng, the value read there would no longer equal the first one after seeding.
        Rng.Reseed(3);
        var expected = Rng.Value;
        Rng.Reseed(3);
        WeightedRandomizer.PickOne(candidates[..1]);
        candidates[..1].PickRandomValue();
        candidates[..1].Shuffle();
        Assert.Matches("^[a-y][a-z0-9]{5}$", ShortIdentifier.Generate(6));
        Assert.Equal(expected, Rng.Value);
    }

    /// <summary>
    /// The callback runs inside Activate, which is how a test asks for another switch in the middle
    /// of one.
    /// </summary>
    private sealed class State(Action? onActivate = null) : ComponentState
    {
        public override void Activate(object? arg) => onActivate?.Invoke();

        public override void Deactivate() { }
    }
}
