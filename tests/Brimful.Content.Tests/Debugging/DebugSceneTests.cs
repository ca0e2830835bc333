/*
 * Drives the debug scenes as a developer would, by pressing buttons and keys and calling
 * launchers, in a runtime that holds both the game's and the debug catalog. Open loads a scene and
 * runs it briefly; OpenPlay also waits until the scene's PhaseDirector is in Play, which the tests
 * that use Director need first. The constructor sends every log line to _log, where the lid test
 * looks for its report.
 */
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Poppers;
using Brimful.Content.Valves;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.DebugScenes;
using Brimful.DevTools.PotRigs;
using Brimful.DevTools.Visualizers;
using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Poppers;
using Brimful.Pots;

namespace Brimful.Content.Tests.Debugging;

public sealed class DebugSceneTests : IDisposable
{
    private readonly Runtime _game = new(new RuntimeOptions { Catalog = DebugCatalog.AddTo(GameCatalog.Create()) });
    private readonly List<string> _log = [];

    public DebugSceneTests()
    {
        // Field initialisers run before this body, so the runtime already exists when these
        // settings are made.
        App.Current.IsDebugBuild = true;
        Log.Sink = (_, line) => _log.Add(line);
    }

    public static TheoryData<string> SceneNames => [.. DebugCatalog.Scenes.Select(scene => scene.Name)];

    /// <summary>
    /// Looked up anew at each read, so after a reload it gives the new scene's director. A test
    /// that must tell the two apart keeps the old one in a local.
    /// </summary>
    private static PhaseDirector Director => Stage.Find<PhaseDirector>()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EverySceneLoadsAndReloadsWithoutAnError(string name)
    {
        Open(name);
        _game.Run(1, frameSeconds: 0.05f);
        PlayerInput.PressKey('r');
        _game.Run(1, frameSeconds: 0.05f);

        // The key must bring back the same scene, not lead to another.
        Assert.Equal(name, Stage.Scene!.Name);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void EachNumberOfThePanelChangesWhatItNames()
    {
        OpenPlay("DebugLevel");
        (string Button, Func<float> Read, float Change)[] controls =
        [
            ("Overlap -", () => PhysicsWorld.Current.OverlapCorrection, -0.1f),
            ("Step +", () => Time.Step, 0.002f),
            ("Friction +", () => PopcornTemplates.Surface.Friction, 0.05f),
            ("Judging speed +", () => Director.Node.Get<PhaseDirectorTimeScaler>().ScaleUp, 0.1f),
            ("Single tap rate +", () => ValveTemplates.Single.Prototype.GetInChildren<Brimful.Valves.Tap>(true).SpawnRate, 1),
            ("Time scale -", () => Time.Scale, -0.1f),
            ("FPS", () => Time.TargetFrameRate, 30), // from the resting rate
        ];

        foreach (var (button, read, change) in controls)
        {
            // The value is read through a delegate before and after the press, so only the change
            // counts and the starting value may be anything.
            var before = read();
            _game.Press(button);
            Assert.Equal(before + change, read(), tolerance: 0.0001f);
        }
    }

    [Fact]
    public void TheEngineKeepsWhatTheNumbersWriteWithinBounds()
    {
        OpenPlay("DebugLevel");
        (string Button, Func<float> Read, float Least)[] controls =
        [
            ("Overlap -", () => PhysicsWorld.Current.OverlapCorrection, 0),
            ("Step -", () => Time.Step, 0.001f),
            ("Friction -", () => PopcornTemplates.Surface.Friction, 0),
            ("Time scale -", () => Time.Scale, 0),
        ];

        foreach (var (button, read, least) in controls)
        {
            // At 0.1 a press, twenty presses would take 2 off the overlap if nothing held it at
            // its bound.
            for (var press = 0; press < 20; press++)
                _game.Press(button);

            // No tolerance is given, because the value must rest exactly on its bound.
            Assert.Equal(least, read());
        }

        // The control goes on showing its own running value, below what the engine took.
        Assert.StartsWith("-", Stage.Find<FixedTimestepControl>()!.ValueText.Text);
    }

    [Fact]
    public void FillingAsksEverySpawnerAndOnlyWorksDuringPlay()
    {
        // The unlock's Level serves as an index into the level definitions. The giant's level is
        // made active before OpenPlay, so that the scene loads with it.
        var index = LevelCatalog.KindUnlocks.First(unlock => unlock.Kind == PhaseKinds.Giant).Level;
        LevelCatalog.Active.LevelDefinition = LevelCatalog.Directory.LevelDefinitions[index];
        OpenPlay("DebugLevel");
        var phase = Director.Phase!;
        // Worked out from the area of the pot's interior, apart from what the button does.
        var expected = PotHelper.GetPackingCount(PotHelper.GetPotInteriorArea(phase.Pot!), 0.28f, 0.785f);

        _game.Press("Fill pot");
        // The second press must add nothing: the count expected below is for one filling.
        _game.Press("Fill pot");

        Assert.Equal(PhaseState.Postplay, phase.State);
        Assert.Equal(expected, phase.PotContentManager.Contents.Count);
    }

    [Fact]
    public void ALevelCanBeChosen()
    {
        OpenPlay("LevelSelect");
        var first = Director;
        _game.Press("level-17");

        // The old director is already in Play, so the state alone would end the wait at once; the
        // director must also be a different one.
        Assert.True(_game.RunUntil(() => Director != first && Director.State == PhaseDirectorState.Play));
        Assert.Equal(("LevelSelect", "level-17"), (Stage.Scene!.Name, LevelCatalog.Active.LevelDefinition.ID));
    }

    [Fact]
    public void TheNextLevelIsPlayedInTheDebugLevelScene()
    {
        OpenPlay("DebugLevel");
        var director = Stage.Find<Brimful.Levels.LevelSceneDirector>()!;
        director.LoadActiveLevel();
        _game.Press("Continue");

        // Play may still be the old level's state while the next one loads, so the wait needs
        // IsLoading to be over too.
        Assert.True(_game.RunUntil(() => !director.IsLoading && Director.State == PhaseDirectorState.Play));
        Assert.Equal("DebugLevel", Stage.Scene!.Name);
    }

    [Fact]
    public void EndlessPlayKeepsAPotReadyPastTheTargetScore()
    {
        OpenPlay("EndlessPhases");
        PlayData.Score.SetValue(1000);
        for (var index = 0; index < 3; index++)
        {
            Assert.True(_game.RunUntil(() => Director.IsRunning && Director.PhaseIndex == index));
            // The keys count from 1 while PhaseIndex counts from 0: at index 2 the last key must
            // be 3.
            Assert.Equal(index + 1, PlayData.Phases.Phases.Keys[^1]);
            _game.Press("Pass pot");
        }
    }

    [Fact]
    public void ALampLightsWhenTheLidMovesAndFadesAfterwards()
    {
        OpenPlay("StabilityLamps");
        var lamp = Stage.Find<LidDefittingVisualizer>()!.Circle;
        _game.Press("Overfill");

        // The lamp must be seen lit before the wait for its fading begins, or a lamp that never
        // lit could pass.
        Assert.True(_game.RunUntil(() => lamp.Color == StatusLamp.Lit, timeout: 10));
        Assert.True(_game.RunUntil(() => lamp.Color.G < 0.51f, timeout: 15));
    }

    [Fact]
    public void TheFillerRepeatsItselfAndTheMirrorPopsAlongUnderAHeavierLid()
    {
        Open("PotFiller");
        var (filler, mirror) = (Stage.Find<PotFiller>()!, Stage.Find<PotFillerMirror>()!.Node);
        filler.FillPot();
        // ConvertAll copies the poses now, so neither the run nor the second filling can alter
        // what is compared later.
        var poses = filler.Spawns.ConvertAll(item => (item.Position, item.Angle));
        _game.Run(2);
        filler.FillPot();
        Assert.Equal(poses, filler.Spawns.Select(item => (item.Position, item.Angle)));

        _game.Run(2.3f);
        var mirrored = mirror.FindAllInChildren<Popcorn>();
        Assert.Equal(Brimful.Stoves.HeatLevel.High, Stage.FindByTag(Tags.Stove)!.Get<Brimful.Stoves.Stove>().HeatLevel);
        // As many flakes as kernels were spawned means that every one of them has its popped copy
        // in the mirror.
        Assert.Equal(poses.Count, mirrored.Count(popcorn => popcorn.State == PopcornState.Flake));
        Assert.True(mirror.GetInChildren<Pot>().FittedLids[0].Body.Mass > filler.Pot!.FittedLids[0].Body.Mass);
    }

    [Fact]
    public void TheLidCheckPassesEveryPotAndNoticesAPushedLid()
    {
        Open("LidFitting");
        // The check reports through the log, so its end is known by this line.
        Assert.True(_game.RunUntil(() => _log.Exists(line => line.Contains("End report"))));
        // This has to come before the push, since _log keeps all lines and the later one does
        // contain the word.
        Assert.DoesNotContain(_log, line => line.Contains("displaced"));

        _game.Press("Test lids");
        _game.Run(0.5f);
        _game.Press("Push lid");
        _game.Run(0.5f);
        // Here the whole line must match, not a part of it as above.
        Assert.Contains("Lid on Pot lin Pos 0.00 is displaced!", _log);
    }

    [Fact]
    public void EveryBallIsGreyThenReddensAsItLandsAndFadesToWhite()
    {
        Open("Collisions");
        var balls = Stage.FindAll<CollisionVisualizer>().ConvertAll(ball => ball.Node.Get<SpriteRenderer>());
        Assert.All(balls, ball => Assert.Equal(0.5f, ball.Color.R));

        // White has a red of 1 as well, so green must be under 0.5 to tell a reddened ball. All
        // balls must be red in the same frame.
        Assert.True(_game.RunUntil(() => balls.TrueForAll(ball => ball.Color is { R: 1, G: < 0.5f }), timeout: 2));
        Assert.True(_game.RunUntil(() => balls.TrueForAll(ball => ball.Color == Color.White), timeout: 6));
    }

    [Fact]
    public void ALauncherHasOneDialogOpenAtATime()
    {
        Open("Prizes");
        var launcher = Stage.Find<DevTools.Launchers.SkinPrizeLauncher>()!;
        launcher.Launch(PopcornSkins.All[3]);
        // No frame runs between the two launches, so the launcher must cope with a dialog that has
        // only just been asked for.
        launcher.Launch("");
        _game.Run(1);

        Assert.Single(Stage.FindAll<Dialog>());
        Assert.Equal(PopcornSkins.s07, DataManager.Instance.GetString(PlayerDataKey.SelectedPopcornSkin));

        var daily = Stage.Find<DevTools.Launchers.PeriodicDropLauncher>()!;
        daily.Launch();
        daily.Launch();
        _game.Run(1);
        Assert.Single(Stage.FindAll<Brimful.DailyOffers.PeriodicOfferDialog>());
        Assert.Equal(0, Log.ErrorCount);
    }

    private void Open(string scene)
    {
        Stage.Load(scene);
        _game.Run(0.1f);
    }

    private void OpenPlay(string scene)
    {
        Open(scene);
        // The scene must hold a PhaseDirector: without one Director is null and this read throws.
        Assert.True(_game.RunUntil(() => Director.State == PhaseDirectorState.Play));
    }
}
