namespace Brimful.Phases;

public enum PhaseResultCategory
{
    Cancelled,
    Passed,
    Perfect,
    Underfill,
    Overfill,
}

/// <summary>How a phase ended.</summary>
public sealed record PhaseResult
{
    public int Index { get; init; }

    public PhaseResultCategory Category { get; init; }

    /// <summary>The multiplier after this phase: for a successful one, what it added to the level's score.</summary>
    public float Score { get; init; }

    public int SpillCount { get; init; }

    public bool IsSuccessful => Category is PhaseResultCategory.Passed or PhaseResultCategory.Perfect;
}
