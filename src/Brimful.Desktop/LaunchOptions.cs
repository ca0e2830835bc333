using System.CommandLine;
using Brimful.Content;
using Brimful.Generated;

namespace Brimful.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Catalog">Made on another core while the command line is read and the display is found.</param>
internal sealed record LaunchOptions(Task<Catalog> Catalog, string Scene, string DataFolder, int Seed, Vector2? Size)
{
    /// <summary>Plays with the options given, or prints help, the version or what is wrong. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var catalog = Task.Run(() =>
        {
            var catalog = GameCatalog.Create();
#if DEBUG
            DevTools.DebugScenes.DebugCatalog.AddTo(catalog);
#endif
            return catalog;
        });
        var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Keep progress, recordings and the log in this folder." };
        var arcade = new Option<bool>("--arcade") { Description = "Play the endless arcade instead of the levels." };
        var scene = new Option<string>("--scene") { Description = "Start in this scene.", HelpName = "name" };
        var seed = new Option<int?>("--seed")
        {
            Description = "Start the game's chance from this number.",
            CustomParser = result =>
            {
                if (int.TryParse(result.Tokens[0].Value, out var parsed))
                    return parsed;
                result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}.");
                return null;
            },
        };
        var size = new Option<Vector2?>("--size")
        {
            Description = "Open the window at this size in pixels.",
            HelpName = "WxH",
            CustomParser = result =>
            {
                if (Viewport.TryParseSize(result.Tokens[0].Value, out var parsed))
                    return parsed;
                result.AddError($"--size takes a width and a height from {Viewport.MinSide} to {Viewport.MaxSide}, such as 540x960.");
                return null;
            },
        };
        var command = new RootCommand("Brimful: fill the pots with popcorn, right to the brim.") { dataFolder, seed, size, arcade };
#if DEBUG
        command.Add(scene.AcceptOnlyFromAmong([.. catalog.GetAwaiter().GetResult().Scenes.Select(known => known.Name)]));
#endif

        command.SetAction(parsed => play(new LaunchOptions(
            catalog,
            parsed.GetValue(scene) ?? (parsed.GetValue(arcade) ? Scenes.ArcadeInitialization : Scenes.All[0]),
            parsed.GetValue(dataFolder)?.FullName ?? Engine.Platform.DataFolder.DefaultPath,
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(size))));
        return command.Parse(arguments).Invoke();
    }
}
