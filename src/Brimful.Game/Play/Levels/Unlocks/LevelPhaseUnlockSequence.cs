using Brimful.Phases;

namespace Brimful.Levels.Unlocks;

/// <param name="UnlockIndex">The index of the level in which the kind first appears.</param>
public sealed record LevelPhaseUnlockIndex(PhaseDefinition PhaseDefinition, int UnlockIndex);

/// <summary>When each kind of phase comes into the game.</summary>
public sealed class LevelPhaseUnlockSequence : Asset
{
    public required IReadOnlyList<LevelPhaseUnlockIndex> PhaseUnlocks { get; init; }

    /// <summary>The ids of the kinds that are listed more than once, which none should be.</summary>
    public IEnumerable<string> FindDuplicates() =>
        PhaseUnlocks.CountBy(unlock => unlock.PhaseDefinition.ID).Where(kind => kind.Value > 1).Select(kind => kind.Key);
}
