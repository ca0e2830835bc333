/*
 * Checks how loaders nest, how persistent objects outlive a scene change, when screen visits are
 * reported and when a restart fetches the configuration again. Probe loaders write their node's
 * name to the shared _calls list, with a plus when preloading begins and a minus when it ends, so
 * the tests can compare the exact order. Scenes, frames and elapsed seconds are driven by hand
 * through the Runtime.
 */
using Brimful.Common.Analytics;
using Brimful.Common.AppServices;

namespace Brimful.Game.Tests.Framework;

public sealed class LoaderTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void CompositesEndInReverseAndRestoreWhatTheyChanged()
    {
        // Root and A start inactive on purpose: loading has to switch them on, and ending has to
        // put them back as they were.
        var root = Node.Create("Root", node => node.SetActive(false));
        var pools = root.AddChild("Pools");
        var inner = pools.AddChild("A", node => node.SetActive(false)).Add(new Probe(_calls));
        pools.AddChild("No loader");
        pools.AddChild("B").Add(new Probe(_calls));
        // The pool loader finds A and B among the children of its own node and passes over the one
        // without a loader; C follows as the second entry. Ending runs the whole chain backwards,
        // across both levels. The animator is off in between and on again afterwards.
        var loader = root.Add(new ChildLoader
        {
            Animator = root.Add<Animator>(),
            Loaders = [pools.Add<SpawnPoolLoader>(), root.AddChild("C").Add(new Probe(_calls))],
        });

        loader.BeginLoading();
        Assert.Equal((true, false), (inner.Node.IsActiveInHierarchy, loader.Animator!.Enabled));
        loader.EndLoading();

        Assert.Equal(["+A", "+B", "+C", "-C", "-B", "-A"], _calls);
        Assert.Equal((false, false, true), (root.IsActive, inner.Node.IsActive, loader.Animator.Enabled));
    }

    [Fact]
    public void PersistentObjectsAreMadeOnceAndALaterScenesCopyStillLoadsThem()
    {
        var template = new Template("P", node => node.Add(new Probe(_calls)));
        // Holds the instantiator of the scene loaded last, since the scene's builder runs again at
        // each load.
        ILoader? latest = null;
        var scene = new Scene("Any", root =>
            latest = root.AddChild("Persistent").Add(new PersistentObjectsInstantiator { PersistentObjects = template }));
        for (var i = 0; i < 2; i++)
        {
            Stage.Load(scene);
            _runtime.Run(0.1f);
        }

        // This instantiator comes from the second scene, yet it must load the instance already
        // made. The single "+P" shows that the call reached it and that no second copy was loaded.
        latest!.BeginLoading();

        Assert.Single(Stage.Roots.ToArray());
        Assert.Equal(["+P"], _calls);
    }

    [Fact]
    public void AScreenIsReportedAtEachShowingButNotWhilePreloaded()
    {
        var screen = Node.Create("Shop", node => node.SetActive(false));
        var loader = screen.Add<ActivationLoader>();
        screen.Add(new ScreenVisitAnalyticsRegisterer { ScreenName = "Shop" });
        // Preloading activates the screen for a frame, which must not count as a visit. Only the
        // two showings in the loop below may produce events.
        loader.BeginLoading();
        _runtime.Frame();
        loader.EndLoading();

        for (var i = 0; i < 2; i++)
        {
            screen.SetActive(true);
            _runtime.Frame();
            screen.SetActive(false);
        }

        Assert.Equal(Enumerable.Repeat("""{"event":"screen_visit","screen_name":"Shop"}""", 2), App.Current.Analytics.Recent);
    }

    [Fact]
    public void ARestartFetchesTheConfigurationOnlyAfterTheInterval()
    {
        var restartables = new RestartRuntimeSet();
        var fetcher = Node.Create("Config").Add(new ConfigFetcher { RestartRuntimeSet = restartables, EnvironmentId = "test" });
        var counts = new List<int>();
        // The waits add up to 599, 600 and 601 seconds. The restart at 599 leaves the count at 1,
        // the one at 600 brings it to 2, and the one at 601 comes too soon after that fetch to add
        // another.
        foreach (var seconds in (float[])[599, 1, 1])
        {
            _runtime.Frame(seconds);
            restartables.RestartAll();
            counts.Add(fetcher.FetchCount);
        }

        Assert.Equal([1, 2, 2], counts);
    }

    /// <summary>
    /// Inherits the activation from ActivationLoader and only records the two hooks, so it shows
    /// the order without changing it.
    /// </summary>
    private sealed class Probe(List<string> calls) : ActivationLoader
    {
        protected override void BeginPreloadHook() => calls.Add($"+{Node.Name}");

        protected override void EndPreloadHook() => calls.Add($"-{Node.Name}");
    }
}
