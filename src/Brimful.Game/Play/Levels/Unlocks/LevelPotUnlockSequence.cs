using Brimful.Pots;

namespace Brimful.Levels.Unlocks;

/// <param name="UnlockIndex">The index of the level in which the pot first appears.</param>
public sealed record LevelPotUnlockIndex(string PotID, int UnlockIndex);

/// <summary>When each pot of the directory comes into the game.</summary>
public sealed class LevelPotUnlockSequence : Asset
{
    public required PotDirectory PotDirectory { get; init; }

    public required IReadOnlyList<LevelPotUnlockIndex> UnlockSequence { get; init; }
}
