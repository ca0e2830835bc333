namespace Brimful.Common.Messages;

/// <summary>A message: its name in <paramref name="String"/>, two free numbers, and as a rule the sender's node.</summary>
public readonly record struct EventData(string? String, int Int = 0, float Float = 0, object? Object = null)
{
    public float Timestamp { get; } = Time.Unscaled;
}
