namespace Brimful.Common.Messages;

/// <summary>A list of messages that is emptied at each start of play.</summary>
public sealed class EventDataRegistry : RestartableAsset
{
    public List<EventData> Entries { get; } = [];

    protected override void Reset() => Entries.Clear();
}
