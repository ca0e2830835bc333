namespace Brimful.Engine.Platform;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path) : IOException($"Brimful is already running with the data folder {path}.");

/// <summary>The one folder in which the game keeps files. Only one game at a time can hold it.</summary>
public sealed class DataFolder : IDisposable
{
    private const long LargestFile = 16 << 20;

    private FileStream? _lock;

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    internal DataFolder(string path)
    {
        Root = Path.GetFullPath(path);
        try
        {
            TakeLock();
        }
        catch (Exception error) when (IsFileFault(error) && error is not DataFolderInUseException)
        {
            // Told by the app once its log is set up: the log lives in this folder.
            Fault = error.Message;
        }
    }

    /// <summary>The game's place among the user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Brimful");

    public string Root { get; }

    internal bool IsHeld => _lock is not null;

    /// <summary>Why the folder could not be taken; none when it is held.</summary>
    internal string? Fault { get; private set; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => _lock?.Dispose();

    /// <summary>Runs file work that may fail through no fault of ours; a failure is logged and gives false.</summary>
    public static bool Try(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFileFault(error) && error is not DataFolderInUseException)
        {
            Log.Warning($"Could not {what}: {error.Message}");
            return false;
        }
    }

    // A write past the limit on file size comes as an argument out of range.
    internal static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    /// <summary>A file's bytes; none when it cannot be read or is too large to be one of ours.</summary>
    public static byte[] ReadOrEmpty(string path)
    {
        byte[] bytes = [];
        var file = new FileInfo(path);
        Try($"read {file.Name}", () => bytes = file.Length is > 0 and <= LargestFile ? File.ReadAllBytes(path) : []);
        return bytes;
    }

    private void TakeLock()
    {
        Directory.CreateDirectory(Root);

        // A link under this name would have the lock made in another folder.
        var path = PathOf("brimful.lock");
        if (new FileInfo(path).LinkTarget is not null)
            File.Delete(path);

        try
        {
            // The system drops the lock with the process, so a killed game leaves nothing to clean up.
            _lock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == SharingViolation)
        {
            throw new DataFolderInUseException(Root);
        }
    }

    private static int SharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
