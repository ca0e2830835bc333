/*
 * Passes messages to the host's sink and keeps a tally of errors, all held in one LogState
 * obtained through PerRun. Info, Warning and Error meet in Write, which alone checks the switch
 * and calls the sink.
 */
namespace Brimful.Engine.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The run's log. The host decides where lines go by setting <see cref="Sink"/>.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink
    {
        get => State.Sink;
        set => State.Sink = value;
    }

    public static bool IsEnabled
    {
        get => State.IsEnabled;
        set => State.IsEnabled = value;
    }

    /// <summary>Errors reported in this run, also while the log was switched off.</summary>
    public static int ErrorCount => State.ErrorCount;

    public static string? LastError => State.LastError;

    private static LogState State => PerRun.Get<LogState>();

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        // Recorded before the sink is called, so a sink that reads ErrorCount or LastError already
        // finds this error there.
        State.ErrorCount++;
        State.LastError = message;
        Write(LogLevel.Error, message);
    }

    private static void Write(LogLevel level, string message)
    {
        // With no sink the line is dropped, not queued for one set later.
        if (IsEnabled)
            Sink?.Invoke(level, message);
    }

    private sealed class LogState
    {
        public Action<LogLevel, string>? Sink;
        public bool IsEnabled = true;
        public int ErrorCount;
        public string? LastError;
    }
}
