/*
 * Builds the game's own level scene and adds debug controls to it. Both scenes begin with
 * AddLevel, which also has the director play every level. DebugLevel then adds number controls for
 * physics and timing, pot buttons and a frame rate button, while LevelSelect adds a grid with a
 * button for each level. AddPhaseButtons is shared with the endless scenes.
 */
using Brimful.Content;
using Brimful.Content.Kit;
using Brimful.Content.Levels;
using Brimful.Content.Poppers;
using Brimful.Content.Valves;
using Brimful.DevTools.ControlPanel;
using Brimful.DevTools.LevelTools;
using Brimful.Levels;

namespace Brimful.DevTools.DebugScenes;

/// <summary>The game's own level scene under a bench.</summary>
internal static class LevelScenes
{
    public static readonly Scene DebugLevel = new(nameof(DebugLevel), scene =>
    {
        var bench = AddLevel(scene);
        bench.AddNumbers(
            ("Overlap", new BaumgarteControl { Increment = 0.1f }),
            ("Step", new FixedTimestepControl { Increment = 0.002f }),
            ("Friction", new FrictionControl { Increment = 0.05f, Material = PopcornTemplates.Surface }));
        bench.AddNumbers(
            ("Judging speed", new PhaseTimeScaleUpControl { Increment = 0.1f }),
            ("Single tap rate", new SpawnRateControl { Increment = 1, SpawnRate = ValveTemplates.TapRate(taps: 1) }),
            ("Time scale", new TimescaleControl { Increment = 0.1f }));
        // AddPhaseButtons returns only the extra buttons, so index 0 is "FPS" and not "Pass pot".
        AddFrameRate(bench.AddPhaseButtons("FPS")[0]);
    });

    public static readonly Scene LevelSelect = new(nameof(LevelSelect), scene =>
    {
        var grid = AddLevel(scene).Panel.AddGrid("Levels", columns: 10, new Vector2(58, 54), spacing: 8).Node;
        // The index counts from 0, so the first level's button reads 1. The button's name is the
        // level's ID.
        foreach (var (index, level) in LevelCatalog.Directory.LevelDefinitions.Index())
        {
            var button = grid.AddButton(level.ID, Paint.Cream.Disc(54), 54, 54, face => face.AddLabel($"{index + 1}", TextStyles.Small));
            var face = button.Face!.Get<Image>();
            // Set before the component is added, because EditorLevelSelectButton turns the image
            // white for the active level when it is activated. Setting teal afterwards would wipe
            // out that mark.
            face.Color = Palette.Teal;
            button.Node.Add(new EditorLevelSelectButton
            {
                LevelDirectory = LevelCatalog.Directory,
                LevelID = level.ID,
                ActiveLevelDefinition = LevelCatalog.Active,
                Image = face,
            });
        }
    });

    /// <summary>The buttons that end a pot without pouring. Gives the other buttons that were asked for in their row.</summary>
    public static Button[] AddPhaseButtons(this Bench bench, params string[] others)
    {
        // The three fixed buttons come first, so the indexes below depend on this order. With
        // "FPS" as the only extra there are four buttons, and buttons[3..] holds just that one.
        // With no extras it is empty.
        var buttons = bench.AddButtons(["Pass pot", "Fill pot", "Overfill", .. others]);
        var row = buttons[0].Node.Parent!;
        row.Add<GameDirectorController>();
        row.Add(new SkipPhaseControl { Button = buttons[0] });
        // This fill leaves the count to the control, while "Overfill" below asks for a fixed 110.
        row.Add(new AutoFillControl { Fill = buttons[1], AutoFillCount = true });
        row.Add(new AutoFillControl { Fill = buttons[2], Count = 110 });
        return buttons[3..];
    }

    private static Bench AddLevel(Node scene)
    {
        // The scene has to be built first, as the director is then looked up inside it. Inactive
        // nodes are searched too, so a director that is not yet switched on is found.
        LevelScene.Scene.Build(scene);
        scene.GetInChildren<LevelSceneDirector>(includeInactive: true).PlaysEveryLevel = true;
        var bench = new Bench(scene);
        bench.AddDataOptions();
        return bench;
    }

    /// <summary>The button shows the rate that it last set, and its lamp the rate that the game asks for now.</summary>
    private static void AddFrameRate(Button button)
    {
        // The caption's parent is the row inside the button's face. The rate and both lamps are
        // added to that row, and the rate copies the caption's style.
        var caption = button.Node.GetInChildren<Label>(includeInactive: true);
        var row = caption.Node.Parent!;
        button.Node.Add(new FPSControl { Button = button, ValueText = row.AddLabel("", caption.Style) });
        button.Node.Add(new FPSReporter { LowFPS = AddLamp(Paint.Coral).Hidden(), HighFPS = AddLamp(Paint.Green) });

        Node AddLamp(Paint paint) => row.AddImage(paint.Disc(54), 22, 22).Node;
    }
}
