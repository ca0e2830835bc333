/*
 * Caches the reward skins whose ids are missing from the saved unlocked list. Enabling reads the
 * full set from the directory, fills the cache and subscribes to data changes; a change to the
 * unlocked skins then rebuilds it. SkinRewardSetGenerator reads both lists to choose between new
 * skins and duplicates.
 */
using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>Knows the skins that can be won, and which of them the player still lacks as of the latest save.</summary>
public sealed class SkinRewardAvailabilityCalculator : Asset
{
    private readonly List<SkinDefinition> _availableLockedRewards = new(200);

    public required SkinDirectory SkinDirectory { get; init; }

    public required IReadOnlyList<SkinCategory> RewardSkinCategories { get; init; }

    public IReadOnlyList<SkinDefinition> RewardSkinDefinitions { get; private set; } = [];

    public IReadOnlyList<SkinDefinition> AvailableLockedRewards => _availableLockedRewards;

    public bool AreAnyRewardsAvailable() => _availableLockedRewards.Count > 0;

    protected override void OnEnabled()
    {
        RewardSkinDefinitions = SkinDirectory.GetSkinDefinitions([SkinUnlockMethod.Reward], RewardSkinCategories);
        Refresh();
        DataManager.Instance.DataChanged += OnDataChanged;
    }

    protected override void OnDisabled() => DataManager.Instance.DataChanged -= OnDataChanged;

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.UnlockedSkins))
            Refresh();
    }

    private void Refresh()
    {
        var owned = DataManager.Instance.GetStrings(PlayerDataKey.UnlockedSkins) ?? [];
        // Refilled in place, so a reference taken earlier from AvailableLockedRewards shows the
        // new contents after a refresh.
        _availableLockedRewards.Clear();
        _availableLockedRewards.AddRange(RewardSkinDefinitions.Where(skin => !owned.Contains(skin.ID)));
    }
}
