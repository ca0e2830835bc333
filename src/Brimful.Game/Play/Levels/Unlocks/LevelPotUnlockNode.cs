/*
 * Shows a pot's icon, which Initialize looks up by id in the directory, and marks the focus by
 * toggling one node.
 */
namespace Brimful.Levels.Unlocks;

/// <summary>A level that brings a new pot.</summary>
public sealed class LevelPotUnlockNode : LevelUnlockNode
{
    public required Node Focused { get; init; }

    public required Image Icon { get; init; }

    public required LevelPotUnlockIconDirectory PotUnlockIconDirectory { get; init; }

    /// <summary>
    /// An id that isn't listed keeps the sprite already there.
    /// </summary>
    public void Initialize(string potID) =>
        Icon.Sprite = PotUnlockIconDirectory.PotUnlockIcons.FirstOrDefault(entry => entry.PotID == potID)?.Icon ?? Icon.Sprite;

    public override void SetFocus(bool isFocused) => Focused.SetActive(isFocused);
}
