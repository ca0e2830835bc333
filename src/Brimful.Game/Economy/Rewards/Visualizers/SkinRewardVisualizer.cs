/*
 * Fills a skin card from a reward, looking the skin up by the reward's ID, and then switches
 * between two groups of nodes by IsDuplicate: new-card text and rarity, or duplicate text and
 * gems. Initialize only displays and saves nothing. ShowAndSelect runs it on a reward made from
 * the skin, then stores the selection as well.
 */
using Brimful.Skins;
using static System.FormattableString;

namespace Brimful.Rewards;

/// <summary>A skin on its card: a new one with its rarity, or a duplicate with the gems that it pays.</summary>
public sealed class SkinRewardVisualizer : RewardVisualizer
{
    public required SkinDirectory SkinDirectory { get; init; }

    public required RarityColors RarityTextColors { get; init; }

    public required SkinCard SkinCard { get; init; }

    public required Node NewCardText { get; init; }

    public required Node DuplicateCardText { get; init; }

    public required Label SkinTitle { get; init; }

    public required Label RarityText { get; init; }

    public required GemLabel GemLabel { get; init; }

    public required RewardRarityAudioPlayer RarityAudioPlayer { get; init; }

    public SkinDefinition? SkinDefinition { get; private set; }

    public override RewardType Type => RewardType.Skin;

    public override void Initialize(RewardData rewardData)
    {
        // An unknown ID throws before anything here has changed, so the previous skin stays on the
        // card.
        var skin = SkinDirectory.GetSkinDefinition(rewardData.ID) ?? throw new KeyNotFoundException($"No skin is \"{rewardData.ID}\".");
        SkinDefinition = skin;
        SkinCard.SetDefinition(skin);
        SkinCard.SetIsOwned(true);
        SkinTitle.Text = skin.Name;

        // Both groups are set on each call, on or off, because a duplicate may follow a new skin
        // on the same card.
        NewCardText.SetActive(!rewardData.IsDuplicate);
        RarityText.Node.SetActive(!rewardData.IsDuplicate);
        RarityText.Text = rewardData.Rarity.ToString();
        RarityText.Color = RarityTextColors.GetColor(skin.Rarity);

        DuplicateCardText.SetActive(rewardData.IsDuplicate);
        GemLabel.Node.SetActive(rewardData.IsDuplicate);
        // Filled for a new skin too, but its node is hidden then.
        GemLabel.SetText(Invariant($"+{rewardData.Value}"));

        RarityAudioPlayer.Play(rewardData.Rarity);
    }

    /// <summary>Shows the skin as new, and saves it as the one to play with.</summary>
    public void ShowAndSelect(SkinDefinition skin)
    {
        Initialize(skin.ToReward());
        DataManager.Instance.SetSelectedSkin(skin);
        DataManager.Instance.Save();
    }
}
