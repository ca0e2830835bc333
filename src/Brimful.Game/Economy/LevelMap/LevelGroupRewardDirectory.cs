namespace Brimful.LevelMap;

/// <summary>The rewards of the level groups, in the groups' order.</summary>
public sealed class LevelGroupRewardDirectory : Asset
{
    public required IReadOnlyList<LevelGroupRewardDefinition> LevelGroupRewards { get; init; }

    /// <summary>False when a skin is given twice.</summary>
    public static bool ValidateSkins(IEnumerable<LevelGroupRewardDefinition> rewards) =>
        rewards.Where(reward => reward.IsSkinCategory()).CountBy(reward => reward.SkinID).All(skin => skin.Value == 1);
}
