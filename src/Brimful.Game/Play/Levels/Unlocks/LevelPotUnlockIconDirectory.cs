namespace Brimful.Levels.Unlocks;

public sealed record PotUnlockIcon(string PotID, Sprite Icon);

/// <summary>How each pot looks in the preview row.</summary>
public sealed class LevelPotUnlockIconDirectory : Asset
{
    public required IReadOnlyList<PotUnlockIcon> PotUnlockIcons { get; init; }
}
