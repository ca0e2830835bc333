namespace Brimful.PlayArguments;

/// <summary>A named flag with optional values. Two arguments with the same id are still two.</summary>
public sealed class PlayArgument
{
    public required string ID { get; init; }

    public float Float { get; init; }

    public string? String { get; init; }

    public object? Object { get; init; }

    public PlayArgument Copy() => (PlayArgument)MemberwiseClone();
}
