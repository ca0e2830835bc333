namespace Brimful.Levels.Unlocks;

/// <summary>One level in the preview row. The level about to be played has the focus.</summary>
public abstract class LevelUnlockNode : Component
{
    public Box RectTransform => Node.GetBox();

    public abstract void SetFocus(bool isFocused);
}
