/*
 * Checks the cover that hides a scene change: when it reports itself masked and unmasked, how long
 * it waits for the loaded scene, and whether it can turn back midway. The constructor loads a
 * plain scene with a button and runs it briefly before subscribing, so _heard starts out empty.
 * Reach.Buttons then tells whether the cover holds the pointer.
 */
using Brimful.Content.Audio;

namespace Brimful.Content.Tests.Kit;

public sealed class ScreenCoverTests : IDisposable
{
    private readonly Runtime _runtime;
    private readonly SceneLoader _loader;
    private readonly List<string> _heard = [];

    public ScreenCoverTests()
    {
        var catalog = new Catalog()
            .Add(new Scene("Plain", scene =>
            {
                scene.AddPersistentObjects();
                scene.AddChild("Canvas").AddCanvas().Node.AddButton("Play", Paint.Green);
            }))
            .Add(new Scene("Slow", scene => scene.AddChild("Director", node => node.Add<SlowLoader>()).Tag = Tags.SceneLoader));
        _runtime = new Runtime(new RuntimeOptions { Catalog = catalog });
        Stage.Load("Plain");
        _runtime.Run(0.1f);
        Time.Scale = 0;
        _loader = SceneLoader.Instance!;
        _loader.ScreenMask.Masked += _ => _heard.Add("masked");
        _loader.ScreenMask.Unmasked += _ => _heard.Add("unmasked");
    }

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData("Plain", 3)]
    [InlineData("Slow", SlowLoader.Frames + 1)]
    public void ASceneLoadsBehindTheCoverWhichWaitsForIt(string scene, int coveredFrames)
    {
        int loadedAt = 0, uncoveredAt = 0;
        // The scene's name is added to the latest entry, so "masked, then Plain" can come out only
        // if the cover had reported before the scene loaded. With nothing heard yet, the index
        // would throw.
        Stage.SceneLoaded += loaded => (loadedAt, _heard[^1]) = (Time.FrameCount, $"{_heard[^1]}, then {loaded.Name}");
        _loader.ScreenMask.StartedUnmasking += _ => uncoveredAt = Time.FrameCount;

        _loader.Load(scene);
        // A load asked for while another is under way must leave no trace in the log.
        _loader.Load("Ignored");
        _runtime.Frame();
        Assert.Empty(Reach.Buttons());
        Assert.True(_runtime.RunUntil(() => !_loader.IsLoading));

        Assert.Equal([$"masked, then {scene}", "unmasked"], _heard);
        Assert.Equal(coveredFrames, uncoveredAt - loadedAt);
        Assert.Equal((false, ""), (_loader.ScreenMask.IsMasked, _loader.LoadingScene));
        Assert.Same(_loader, SceneLoader.Instance);
    }

    [Fact]
    public void ACoverThatIsLeavingComesBackAndReportsAgain()
    {
        var mask = _loader.ScreenMask;
        mask.BeginMasking();
        _runtime.Run(1);
        mask.BeginUnmasking();
        _runtime.Run(0.2f);
        // 0.2 seconds is too short for the cover to leave, so masking starts again from midway:
        // "masked" is heard twice and "unmasked" not at all.
        mask.BeginMasking();
        _runtime.Run(1);

        Assert.Equal(["masked", "masked"], _heard);
        Assert.Empty(Reach.Buttons());
        Assert.Equal(Vector2.Zero, mask.Node.GetChild("Carton").LocalPosition);

        mask.Node.SetActive(false);
        Assert.False(mask.IsMasked);
        Assert.Equal(2, _heard.Count);
    }

    [Fact]
    public void ACoverThatCoversAtOnceHoldsThePointerAndShowsOnlyOnceItHasBegun()
    {
        var mask = new ScreenMask { TransitionSnapshot = Mix.Covered, SnapshotManager = Mix.Snapshots };
        Node.Create("Cover", root => root.AddCover(_ => mask, coversAtOnce: true));
        Assert.Empty(Reach.Buttons());
        _runtime.Run(0.1f);
        // Waiting below the view, the carton is out of sight although the cover already blocks the
        // button.
        Assert.True(mask.Node.GetChild("Carton").LocalPosition.Y < -Canvas.Height);

        mask.BeginMasking();
        _runtime.Frame();
        Assert.True(mask.IsMasked);
        Assert.Equal(Vector2.Zero, mask.Node.GetChild("Carton").LocalPosition);

        mask.BeginUnmasking();
        _runtime.Run(1);
        Assert.False(mask.IsMasked);
        Assert.Single(Reach.Buttons());
    }

    private sealed class SlowLoader : Component, ISceneLoader
    {
        public const int Frames = 5;

        private int _ticks;

        /// <summary>
        /// Five ticks must pass before the loader counts as done; the test expects the uncovering
        /// to start 6 frames after the load.
        /// </summary>
        public bool IsLoading => _ticks < Frames;

        protected override void Tick() => _ticks++;
    }
}
