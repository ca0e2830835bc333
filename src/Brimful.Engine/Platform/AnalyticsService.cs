using System.Text;

namespace Brimful.Engine.Platform;

/// <summary>Writes analytics events as lines of JSON. Nothing leaves the machine.</summary>
public sealed class AnalyticsService
{
    private const int RecentLimit = 256;

    private readonly RollingFile? _file;
    private readonly List<string> _recent = [];

    internal AnalyticsService(RollingFile? file) => _file = file;

    /// <summary>The latest lines of this run, oldest first.</summary>
    public IReadOnlyList<string> Recent => _recent;

    /// <summary>Sends a custom event with its fields in the order given. True when it was recorded.</summary>
    public bool Send(string name, IEnumerable<KeyValuePair<string, object>> fields)
    {
        var line = Encoding.UTF8.GetString(JsonValues.Write([new("event", name), .. fields], indented: false));
        if (_recent.Count == RecentLimit)
            _recent.RemoveAt(0);
        _recent.Add(line);
        return _file?.Append(line) ?? true;
    }

    public bool Send(string name, params (string Name, object Value)[] fields) =>
        Send(name, fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    public bool ScreenVisit(string screenName) => Send("screen_visit", ("screen_name", screenName));

    public bool LevelComplete(string levelName, int levelIndex, IEnumerable<KeyValuePair<string, object>> fields) =>
        Send("level_complete", [new("level_name", levelName), new("level_index", levelIndex), .. fields]);
}
