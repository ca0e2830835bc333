/*
 * Checks the rhythm of pouring: how fast valves pour, how grouped taps alternate, and at which
 * counters special content appears. Most tests hang a valve in the kitchen and listen to its taps,
 * whose events carry the running counter. The interval spawner is asked directly, without a valve,
 * and the last test hides a valve and brings it back.
 */
using Brimful.Content.Spawners;
using Brimful.Content.Valves;
using Brimful.Spawners;
using Brimful.Valves;

namespace Brimful.Content.Tests.Popping;

public sealed class PouringTests : IDisposable
{
    private readonly Kitchen _kitchen = new();

    /// <summary>
    /// Passes names rather than templates; the test finds each template again with Single, so names
    /// must be unique.
    /// </summary>
    public static TheoryData<string> Valves => [.. ValveTemplates.All.Select(template => template.Name)];

    public void Dispose() => _kitchen.Dispose();

    [Theory]
    [MemberData(nameof(Valves))]
    public void EveryValvePoursIntoThePotAtTheCommonRateWhateverTheTimeScale(string name)
    {
        var valve = _kitchen.Hang(ValveTemplates.All.Single(template => template.Name == name), SpawnerTemplates.Popcorn);
        // A valve with a varying rate may miss the common total by 15, the others by one.
        var tolerance = valve.Node.FindInChildren<VariableTapSpawnRate>() is null ? 1 : 15;
        Time.Scale = 0.5f;

        valve.Open();
        _kitchen.Runtime.Run(4);
        valve.Close();
        // Gives the last kernels time to fall into the pot before their positions are checked.
        _kitchen.Runtime.Run(3);

        // The total is not halved along with the time scale.
        Assert.Equal(4 * ValveTemplates.PourRate, _kitchen.Poured.Count, tolerance: tolerance);
        Assert.All(_kitchen.Poured, popcorn => Assert.True(_kitchen.Pot.GetBounds().Contains(popcorn.Node.Position)));
    }

    [Fact]
    public void TapsOfAGroupTakeTurnsAndShareOneCounter()
    {
        var group = (ValveGroup)_kitchen.Hang(ValveTemplates.Triple, SpawnerTemplates.Popcorn);
        List<(int Tap, int Counter)> pours = [];
        foreach (var tap in group.Valves.Cast<Tap>())
            tap.ContentSpawned += (_, pour) => pours.Add((group.Valves.IndexOf(tap), pour.Counter));

        _kitchen.Pour(group, 5);

        // Turns follow the counter: with three taps, counter 3 goes back to tap 0 and counter 4 to
        // tap 1.
        Assert.Equal([(0, 0), (1, 1), (2, 2), (0, 3), (1, 4)], pours);
    }

    [Fact]
    public void GiantsComeAtTheirIntervalUpToTheirCountAndPlop()
    {
        // The interval is always 5, and a count of 2.5 allows only two giants, so nothing plops at
        // 15 although 20 pieces are poured.
        var giants = SpawnerTemplates.Of(
            "Giants", () => new GiantPopcornSpawner { SpawnInterval = new(5, 5), DifficultySpawnCount = 2.5f });
        var valve = _kitchen.Hang(ValveTemplates.Single, giants, SpawnerTemplates.Popcorn);
        List<int> plops = [];
        valve.Node.GetInChildren<Tap>().Plopped += (_, pour) => plops.Add(pour.Counter);

        _kitchen.Pour(valve, 20);

        Assert.Equal([5, 10], plops);
    }

    [Fact]
    public void IntervalSpawnerOffersOnceInEachSpanUpToItsCount()
    {
        var spawner = Node.Create("Spawner").Add(new TapProbabilityContentSpawner
        {
            Content = new Template("Item", item => item.Add<SpawnManager>()),
            SpawnDeterminism = SpawnDeterminism.Interval,
            SpawnInterval = 10,
            DifficultySpawnCount = 3,
        });
        spawner.Initialize(null!, 0);

        // TrySpawn changes the spawner, so ToList runs the query once and keeps the outcome.
        var taken = Enumerable.Range(0, 100).Where(index => spawner.TrySpawn(index) is not null).ToList();

        // With an interval of 10, the first item comes exactly at 10, and the next two fall
        // anywhere within the spans that start at 10 and 20. The limit of three leaves the later
        // spans empty.
        Assert.Collection(
            taken, first => Assert.Equal(10, first), next => Assert.InRange(next, 11, 19), last => Assert.InRange(last, 20, 29));
    }

    [Fact]
    public void HiddenValveClosesAndComesBackWhole()
    {
        var valve = _kitchen.Hang(ValveTemplates.Single, SpawnerTemplates.Popcorn);
        var visibility = valve.Node.Get<ValveVisibilityController>();
        var tap = valve.Node.GetInChildren<Tap>();
        // Opened first, so that only hiding can account for the closed valve and tap below.
        valve.Open();

        visibility.HideAndDeactivate();
        _kitchen.Runtime.Run(0.5f);
        Assert.Equal((false, false, false), (valve.Node.IsActive, valve.IsOpen, tap.IsOpen));

        visibility.Appear();
        _kitchen.Runtime.Run(0.5f);
        // A tap that kept a reduced scale from being hidden would fail here.
        Assert.Equal(Vector2.One, tap.Node.Scale);
    }
}
