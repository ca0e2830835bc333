namespace Brimful.Engine;

/// <summary>What a host tells the runtime before the first frame.</summary>
public sealed record RuntimeOptions
{
    public Catalog Catalog { get; init; } = new();

    public int Seed { get; init; } = 1;

    /// <summary>Whether an exception in a hook ends the run, as tests and tools want, or is only logged.</summary>
    public bool IsStrict { get; init; } = true;

    /// <summary>The calendar. Without one the date is fixed at the start and follows the real clock of <see cref="Time"/>.</summary>
    public Func<DateTime>? UtcNow { get; init; }
}
