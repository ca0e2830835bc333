/*
 * Swaps two nodes, so that just one of the two looks is active after a call to SetFocus.
 */
namespace Brimful.Levels.Unlocks;

/// <summary>A level that brings nothing new.</summary>
public sealed class LevelEmptyUnlockNode : LevelUnlockNode
{
    public required Node Focused { get; init; }

    public required Node Unfocused { get; init; }

    public override void SetFocus(bool isFocused)
    {
        Focused.SetActive(isFocused);
        Unfocused.SetActive(!isFocused);
    }
}
