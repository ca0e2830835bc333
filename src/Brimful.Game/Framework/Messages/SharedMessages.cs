/*
 * Messages are appended, so the list runs from oldest to newest, and lookups by name compare
 * String exactly.
 */
namespace Brimful.Common.Messages;

/// <summary>Keeps the newest messages of the run, so that a scene can see what an earlier one posted.</summary>
public sealed class SharedMessages : Asset
{
    private readonly List<EventData> _messages = [];

    public int CacheSize { get; init; } = 50;

    public void Add(EventData eventData)
    {
        _messages.Add(eventData);
        // Drops the oldest beyond the limit: 51 messages with a CacheSize of 50 lose 1, while 10
        // give -40, which clamps to 0.
        _messages.RemoveRange(0, Maths.Clamp(_messages.Count - CacheSize, 0, _messages.Count));
    }

    public bool GetLatestMessage(string id, out EventData message)
    {
        // On a miss the index is -1 and message is default.
        var index = _messages.FindLastIndex(Named(id));
        message = index >= 0 ? _messages[index] : default;
        return index >= 0;
    }

    public List<EventData> GetAllMessages(string id) => _messages.FindAll(Named(id));

    public int RemoveAll(string id) => _messages.RemoveAll(Named(id));

    public bool ContainsID(string id) => _messages.Exists(Named(id));

    public void Clear() => _messages.Clear();

    private static Predicate<EventData> Named(string id) => message => message.String == id;
}
