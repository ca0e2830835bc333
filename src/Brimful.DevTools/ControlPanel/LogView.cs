/*
 * Listens to Log.Sink from creation to disposal and keeps recent messages in a queue no longer
 * than the number of rows. Each message, and each clearing, rewrites all the rows from that queue.
 */
namespace Brimful.DevTools.ControlPanel;

/// <summary>Shows the newest lines of the log, which go on to wherever they went before.</summary>
public sealed class LogView : Component
{
    private const int LongestLine = 90;

    private Action<LogLevel, string>? _write;
    private readonly Queue<string> _lines = new();

    public required IReadOnlyList<Label> Rows { get; init; }

    public void Clear()
    {
        _lines.Clear();
        Show();
    }

    protected override void OnCreate() => Log.Sink += _write = Write;

    protected override void OnDisposed() => Log.Sink -= _write;

    private void Write(LogLevel level, string message)
    {
        var line = message.Split('\n')[0];
        // Only the first line of a message is kept, and the cut to 90 characters comes before the
        // level is put in front, so a labelled line can be longer.
        _lines.Enqueue((level == LogLevel.Info ? "" : $"{level}: ") + line[..Math.Min(line.Length, LongestLine)]);
        if (_lines.Count > Rows.Count)
            _lines.Dequeue();

        Show();
    }

    private void Show()
    {
        // The oldest line stands in row 0, and rows beyond the queue's length are blanked.
        for (var i = 0; i < Rows.Count; i++)
            Rows[i].Text = _lines.ElementAtOrDefault(i) ?? "";
    }
}
