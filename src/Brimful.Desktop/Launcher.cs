using Brimful.Desktop.Audio;
using Brimful.Desktop.Window;

namespace Brimful.Desktop;

/// <summary>Puts one run of the game together: the runtime, the data folder, the sound devices and the window.</summary>
internal static class Launcher
{
    /// <summary>Plays until the window closes. Gives the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        // Begun first: drawing it warms the SVG reader up while the window opens.
        var icon = Task.Run(WindowIcon.Draw);
        if (!Display.Connect())
            return Fail("Brimful needs a display to open its window on, and found none.");

        using var runtime = new Runtime(new RuntimeOptions
        {
            Catalog = options.Catalog.GetAwaiter().GetResult(),
            Seed = options.Seed,
            IsStrict = false,
            UtcNow = () => DateTime.UtcNow,
        });

        try
        {
            App.Open(options.DataFolder).Browser = SystemBrowser.Open;
        }
        catch (DataFolderInUseException inUse)
        {
            return Fail(inUse.Message);
        }

        using var window = MainWindow.Open(runtime, options.Size ?? Display.FittingSize(), icon);
        if (window is null)
            return Fail("Brimful needs OpenGL to draw its window, and could not start it.");

        using var audio = new DesktopAudio();
        Stage.Load(options.Scene);
        window.Run();
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
