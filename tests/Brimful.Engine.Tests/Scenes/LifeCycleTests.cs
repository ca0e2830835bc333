/*
 * Checks when component hooks run as nodes are created, switched, destroyed and replaced by a
 * scene, and checks that reparenting keeps a node's world pose. Most tests hang Probe components
 * on nodes, so that hooks append "node.hook" to the shared _log, then step the runtime with Frame
 * and compare the text. AssertLog empties the log after a match, so an expectation covers only
 * what happened since the previous one. The runtime is a field initialiser, so it exists before a
 * test creates its first node.
 */
namespace Brimful.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<string> _log = [];

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void HooksRunInAuthoredOrderAndAnInactiveChildWaits()
    {
        var root = Node.Create("a", a =>
        {
            a.Add(new Probe(_log));
            // The hooks wait until the outermost builder has returned, so switching b off after
            // AddChild is still early enough to hold back its create hook.
            a.AddChild("b", b => b.Add(new Probe(_log))).SetActive(false);
            // A disabled component on an active node is created but gets no on, start or tick.
            a.AddChild("c", c => c.Add(new Probe(_log) { Enabled = false }));
        });
        AssertLog("a.create a.on c.create");

        root.GetChild("b").SetActive(true);
        _runtime.Frame();
        // SetActive runs create and on at once, while start waits for the next frame, where both
        // starts come before the first tick.
        AssertLog("b.create b.on a.start b.start a.tick b.tick");

        root.SetActive(false);
        root.SetActive(true);
        _runtime.Frame();
        // Start is not repeated when a node comes back on.
        AssertLog("a.off b.off a.on b.on a.tick b.tick");

        root.Destroy();
        // Destroy takes effect at the end of the frame, so the nodes are still alive here and tick
        // once more below.
        Assert.True(root.IsAlive);
        _runtime.Frame();
        // c is disposed without an off, because its probe was never on.
        AssertLog("a.tick b.tick a.off b.off a.disposed b.disposed c.disposed");
        Assert.Null(root.GetChild("b").Get<Probe>().OrNull());
    }

    [Fact]
    public void AHookMaySwitchItsOwnNodeOffOrWakeALaterOneAtOnce()
    {
        Node.Create("a", a =>
        {
            // Switching a off inside its own create hook cancels its on hook and leaves b without
            // any hook.
            a.Add(new Probe(_log, "create", _ => a.SetActive(false)));
            a.AddChild("b", b => b.Add(new Probe(_log)));
        });
        AssertLog("a.create");

        Node.Create("c", c =>
        {
            // d is added before c's own probe, yet the parent's hooks come first, so d is still
            // asleep when c's on hook wakes it.
            var d = c.AddChild("d", d => d.Add(new Probe(_log)));
            c.Add(new Probe(_log, "on", _ =>
            {
                d.SetActive(true);
                _log.Add("returned");
            }));
        });
        // "returned" comes last because SetActive runs d's hooks before it returns, and the outer
        // pass does not run them again.
        AssertLog("c.create c.on d.create d.on returned");
    }

    [Fact]
    public void ANodeSwitchedOffInMidPassIsNotTickedAndOneRespawnedIsTickedOnce()
    {
        Node? b = null, c = null;
        // a is created first and so ticks first. Its probe writes to a throwaway list, which keeps
        // _log to b and c.
        Node.Create("a").Add(new Probe([], "tick", _ =>
        {
            b!.SetActive(false);
            c!.SetActive(false);
            c.SetActive(true);
        }));
        b = Node.Create("b", node => node.Add(new Probe(_log)));
        c = Node.Create("c", node => node.Add(new Probe(_log)));
        _runtime.Frame();
        Assert.DoesNotContain("b.tick", _log);

        // The first root is a. It is switched off so that it cannot toggle c again, and c's single
        // tick then shows that the respawn did not register it twice.
        Stage.Roots[0].SetActive(false);
        _log.Clear();
        _runtime.Frame();
        AssertLog("c.tick");
    }

    [Fact]
    public void ASceneLoadsAtTheEndOfTheFrameAndSparesPersistentRoots()
    {
        var kept = Node.Create("kept");
        kept.Persist();
        Node.Create("old").Add(new Probe(_log));
        _runtime.Frame();
        _log.Clear();
        Stage.SceneLoaded += scene => _log.Add(scene.Name);

        Stage.Load(new Scene("loaded", scene =>
        {
            // x can find y by tag in its create hook because the whole scene is built, tags
            // included, before the first hook runs.
            scene.AddChild("x", x => x.Add(new Probe(_log, "create", _ => Assert.NotNull(Stage.FindByTag("Y")))));
            scene.AddChild("y", y => y.Add(new Probe(_log))).Tag = "Y";
        }));
        AssertLog("");
        _runtime.Frame();

        // The old scene gets its full last frame, and SceneLoaded fires only after the new nodes'
        // hooks.
        AssertLog("old.tick old.off old.disposed x.create x.on y.create y.on loaded");
        Assert.Equal(["kept", "x", "y"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void APrototypeIsReadableButTakesNoPartInTheScene()
    {
        var template = new Template("t", t => (t.Tag, t.Add(new Probe(_log)).Enabled) = ("T", true));

        Assert.Equal("T", template.Prototype.Tag);
        _runtime.Frame();

        Assert.Null(Stage.FindByTag("T"));
        AssertLog("");
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndEndsOnlyAStrictRun()
    {
        Node.Create("a").AddChild("b").Add(new Probe([], "tick", _ => throw new FormatException()));
        Assert.StartsWith("a/b", Assert.Throws<HookException>(() => _runtime.Frame()).Message);

        // Nodes made from here on belong to this second runtime, which is disposed before the
        // first.
        using var lenient = new Runtime(new RuntimeOptions { IsStrict = false });
        Node.Create("a").Add(new Probe([], "tick", _ => throw new FormatException()));
        Node.Create("b").Add(new Probe(_log));
        lenient.Frame();

        // a's failing tick counts as one error and does not stop b, which comes after it, from
        // ticking.
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains("b.tick", _log);
    }

    /// <summary>
    /// The cases are an even scale, a mirrored one and an uneven one. The angle of -45 is read back
    /// as 315, since world angles are wrapped to a full turn.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-2, 2, 30)]
    [InlineData(0.5f, 3, 0)]
    public void ReparentingKeepsTheWorldPose(float scaleX, float scaleY, float angle)
    {
        var parent = Node.Create("parent").At(3, -1);
        (parent.LocalScale, parent.LocalAngle) = (new Vector2(scaleX, scaleY), angle);
        var child = Node.Create("child").At(1, 2);
        child.LocalAngle = -45;

        child.SetParent(parent);

        Assert.True(Vector2.Distance(new Vector2(1, 2), child.Position) < 1e-4f);
        Assert.Equal(315, child.Angle, 0.001f);
        Assert.Equal(Vector2.One, child.Scale);

        // A zero scale cannot be divided out, so only finite local values are asked for. An
        // infinity or NaN in either term would make the sum non-finite.
        parent.LocalScale = Vector2.Zero;
        child.SetPose(Vector2.One, 10);
        child.Scale = Vector2.One;
        Assert.True(float.IsFinite(child.LocalPosition.X + child.LocalScale.X));
    }

    private void AssertLog(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _log));
        _log.Clear();
    }
}
