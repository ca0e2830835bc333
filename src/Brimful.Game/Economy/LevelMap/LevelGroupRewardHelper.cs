/*
 * Tells whether a group's reward has been given, by looking for a skin among the unlocked skins
 * and for coins or gems among the remembered ids.
 */
namespace Brimful.LevelMap;

public static class LevelGroupRewardHelper
{
    /// <summary>A missing list counts as an empty one.</summary>
    public static bool IsLevelGroupRewardAwarded(
        LevelGroupRewardDefinition reward, IEnumerable<string>? givenConsumableIDs, IEnumerable<string>? unlockedSkinIDs) =>
        (reward.IsSkinCategory() ? unlockedSkinIDs?.Contains(reward.SkinID) : givenConsumableIDs?.Contains(reward.ConsumableID)) ?? false;
}
