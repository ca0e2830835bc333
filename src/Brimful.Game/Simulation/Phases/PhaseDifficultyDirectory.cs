namespace Brimful.Phases;

/// <summary>How hard a kind of phase is, from 0 to 1, and how often measured play passes it and plays it perfectly.</summary>
public sealed record PhaseDifficulty(PhaseDefinition PhaseDefinition, float Difficulty, float SuccessRatio, float PerfectRatio);

public sealed class PhaseDifficultyDirectory : Asset
{
    public required List<PhaseDifficulty> Difficulties { get; init; }

    public static int DifficultyComparison(PhaseDifficulty x, PhaseDifficulty y) => x.Difficulty.CompareTo(y.Difficulty);

    /// <summary>A definition without an entry counts as easy as can be.</summary>
    public PhaseDifficulty GetDifficulty(PhaseDefinition definition) =>
        Difficulties.Find(entry => entry.PhaseDefinition == definition) ?? new PhaseDifficulty(definition, 0, 1, 1);
}
