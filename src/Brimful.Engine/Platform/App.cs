using System.Diagnostics;
using System.Globalization;

namespace Brimful.Engine.Platform;

/// <summary>
/// What the game knows of the machine it runs on. A host opens one on a data folder;
/// a run that opens none gets one that lives in memory.
/// </summary>
public sealed class App : IDisposable
{
    private const long FileLimit = 512 * 1024;

    private readonly RollingFile? _logFile;

    public App()
        : this(null)
    {
    }

    private App(DataFolder? folder)
    {
        Folder = folder;
        _logFile = Rolling("brimful.log");
        if (folder is not null)
            Log.Sink = WriteLog;

        Preferences = new PreferenceStore(folder is null ? null : new PlayerFile(folder, Problems), Problems);
        Analytics = new AnalyticsService(Rolling("analytics.jsonl"));
        Config = new AppConfig(folder?.PathOf("config.json"));
        RemoteConfig = new RemoteConfig(Config);
        Permissions = new Permissions(Preferences);
        if (folder is { IsHeld: false })
        {
            Log.Warning($"Nothing can be saved in {folder.Root}: {folder.Fault}");
            Problems.Report(StorageProblem.CannotSave);
        }
    }

    public static App Current => PerRun.Get<App>();

    /// <summary>The version as a.b.c.</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Real time since the process started, for the log: the game itself keeps to the clocks in Time.</summary>
    public static TimeSpan SinceLaunch
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }

    /// <summary>None when the run lives in memory.</summary>
    public DataFolder? Folder { get; }

    public StorageProblems Problems { get; } = new();

    public PreferenceStore Preferences { get; }

    public AnalyticsService Analytics { get; }

    public AppConfig Config { get; }

    public RemoteConfig RemoteConfig { get; }

    public Permissions Permissions { get; }

    /// <summary>What shows a web page. The default only pretends, so that tests and tools never start a browser.</summary>
    public Func<Uri, bool> Browser { get; set; } = _ => true;

    public bool IsDebugBuild { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>The host ends the run after the frame in which this turns true.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Takes the folder for the current run, reads it and points the log at it. Call it before the first scene.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static App Open(string dataFolder) => PerRun.Set(new App(new DataFolder(dataFolder)));

    public void Quit() => IsQuitRequested = true;

    /// <summary>Opens an absolute http or https address. False when it is anything else or no browser starts.</summary>
    public bool OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps))
            return Browser(uri);

        if (address.Length > 0)
            Log.Warning($"Not a web address: {address}");
        return false;
    }

    /// <summary>Opens an app's page in the configured store. False when there is no such page.</summary>
    public bool OpenStorePage(string app) => OpenAddress(Config.StoreAddress(app, Config.Store));

    public void Dispose() => Folder?.Dispose();

    private RollingFile? Rolling(string name) => Folder is null ? null : new RollingFile(Folder.PathOf(name), FileLimit);

    private void WriteLog(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} {level}: {message}");
        var isWritten = _logFile!.Append(line);
        if (level == LogLevel.Error || (level == LogLevel.Warning && !isWritten))
            Console.Error.WriteLine(line);
    }
}
