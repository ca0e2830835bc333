/*
 * Defines the command that plays a scene under scripted presses and saves a picture of it. Options
 * are validated while the arguments are parsed, so the action can use their values without
 * checking them again. The action then creates the runtime, sets the viewport and the active
 * level, and only after that loads the scene, because these are shared static state. Press.Parse
 * serves both the validator and the action, and Play turns the parsed presses into timed input.
 */
using System.CommandLine;
using System.Globalization;
using Brimful.Content;
using Brimful.Content.Levels;
using Brimful.DevTools.DebugScenes;

namespace Brimful.Tools;

/// <summary>Plays a scene for a while, with scripted presses, and saves what the window would show.</summary>
public static class ShotCommand
{
    public static Command Create()
    {
        // Built when the command is defined, not when it runs, because the names that --scene
        // accepts come from it. The action hands the same catalog to the runtime.
        var catalog = DebugCatalog.AddTo(GameCatalog.Create());
        var scene = new Option<string>("--scene") { Description = "The scene to start in.", Required = true };
        var file = new Option<FileInfo>("--out") { Description = "The PNG file to write.", Required = true };
        var seconds = new Option<float>("--seconds") { Description = "How long to play first.", DefaultValueFactory = _ => 1 };
        var size = new Option<string>("--size") { Description = "The window's size as WxH.", DefaultValueFactory = _ => "540x960" };
        var presses = new Option<string[]>("--press")
        {
            Description = "TIME,X,Y[,HOLD]: a press at a point in shares of the picture from its top left, held for some seconds.",
            AllowMultipleArgumentsPerToken = true,
        };
        var level = new Option<int?>("--level") { Description = "The number of the level to play." };
        var seed = ToolCommand.SeedOption();
        scene.AcceptOnlyFromAmong([.. catalog.Scenes.Select(known => known.Name)]);
        ToolCommand.Require(level, text => int.TryParse(text, out var number) && number >= 1 && number <= LevelTable.Rows.Count);
        ToolCommand.Require(size, text => Viewport.TryParseSize(text, out _));
        ToolCommand.Require(presses, text => Press.Parse(text) is not null);

        return ToolCommand.Create("shot", "Save a screenshot of a scene.", [scene, file, seconds, size, presses, level, seed], parsed =>
        {
            using var runtime = new Runtime(new RuntimeOptions { Catalog = catalog, Seed = parsed.GetValue(seed) });
            // Debug scenes complain in any other build, and the tools are mostly built for speed.
            App.Current.IsDebugBuild |= DebugCatalog.Scenes.Any(debug => debug.Name == parsed.GetValue(scene));
            // Log messages go to standard error, which leaves standard output to the saved path
            // and the JSON line.
            Log.Sink = (_, message) => Console.Error.WriteLine(message);
            Viewport.TryParseSize(parsed.GetRequiredValue(size), out var window);
            Viewport.Size = Viewport.Letterbox(window).Size;
            Viewport.Window = Viewport.WindowAround(Viewport.Letterbox(window), window);
            // The option counts levels from 1 and the directory from 0. Without the option the
            // active level stays as it is.
            if (parsed.GetValue(level) is { } number)
                LevelCatalog.Active.LevelDefinition = LevelCatalog.Directory.LevelDefinitions[number - 1];

            Stage.Load(parsed.GetRequiredValue(scene));
            Play(runtime, parsed.GetValue(seconds), [.. (parsed.GetValue(presses) ?? []).Select(text => Press.Parse(text)!)]);

            var path = parsed.GetRequiredValue(file).FullName;
            Screenshot.Save(path);
            Console.WriteLine($"Saved {path}");
            // The picture is saved even if errors were logged; they only turn the exit code into
            // 1.
            return new ToolResult(Log.ErrorCount == 0, new { File = path, Errors = Log.ErrorCount });
        });
    }

    private static void Play(Runtime runtime, float seconds, Press[] presses)
    {
        // Each press becomes two steps, and steps at or after the end are dropped: with 1 second
        // to play, a press at 0.8 held for 0.5 is still down in the picture. The sort is stable,
        // so a press with no hold time still comes before its own release.
        var script = presses
            .SelectMany(press => new (float Time, Action Act)[]
            {
                (press.Time, () => PlayerInput.Press(press.Position)),
                (press.Time + press.Hold, () => PlayerInput.Release(press.Position)),
            })
            .Where(step => step.Time < seconds)
            .OrderBy(step => step.Time);

        runtime.Frame();
        foreach (var (time, act) in script)
        {
            // Script times count from the start, so only the time still missing is run, and a
            // frame that overshoots does not delay the later steps.
            runtime.Run(time - Time.Real);
            act();
        }

        runtime.Run(seconds - Time.Real);
    }

    private sealed record Press(float Time, float X, float Y, float Hold)
    {
        /// <summary>
        /// The text measures Y downward from the top while the viewport measures it upward, so a Y
        /// of 0.25 lands three quarters of the way up.
        /// </summary>
        public Vector2 Position => Viewport.Window.Min + (new Vector2(X, 1 - Y) * Viewport.Window.Size);

        public static Press? Parse(string text)
        {
            // A part that is no number becomes -1, which the check below refuses together with
            // real negatives. With three parts the hold is 0.
            var numbers = Array.ConvertAll(text.Split(','), part => float.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : -1);
            return numbers.Length is 3 or 4 && numbers.All(number => number >= 0)
                ? new Press(numbers[0], numbers[1], numbers[2], numbers.ElementAtOrDefault(3))
                : null;
        }
    }
}
