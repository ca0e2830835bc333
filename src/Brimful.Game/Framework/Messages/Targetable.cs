namespace Brimful.Common.Messages;

/// <summary>Lets other objects tell this one what is happening to it.</summary>
public sealed class Targetable : Component
{
    /// <summary>The sender is the node that caused the hit.</summary>
    public event EventHandler<EventData>? Hit;

    public bool IsTargetable { get; set; } = true;

    public void SendHit(Node source, EventData eventData)
    {
        if (IsTargetable)
            Hit?.Invoke(source, eventData);
    }
}
