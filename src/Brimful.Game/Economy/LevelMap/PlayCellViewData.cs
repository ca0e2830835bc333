namespace Brimful.LevelMap;

public enum PlayCellViewCategory
{
    LevelGroup,
    Mask,
    Padding,
}

/// <summary>One entry of the level map's list.</summary>
public class PlayCellViewData
{
    public PlayCellViewCategory Category { get; init; }

    public float ViewHeight { get; init; }

    public bool IsInteractable { get; set; }
}

/// <summary>Some levels, and the reward for their stars.</summary>
public sealed class LevelGroupData : PlayCellViewData
{
    public List<LevelSelectorData> LevelSelectorData { get; init; } = [];

    public LevelGroupRewardData? RewardData { get; init; }
}
