namespace Brimful.Levels.Unlocks;

/// <summary>A level that brings a new kind of phase.</summary>
public sealed class LevelPhaseUnlockNode : LevelUnlockNode
{
    public required Node Focused { get; init; }

    public override void SetFocus(bool isFocused) => Focused.SetActive(isFocused);
}
