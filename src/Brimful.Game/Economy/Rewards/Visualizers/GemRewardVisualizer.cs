/*
 * Puts a gem prize on screen in one Initialize call, which copies the amount and the rarity out of
 * the reward into two labels and then plays the clip for that rarity; a later call overwrites all
 * of it.
 */
using Brimful.Skins;

namespace Brimful.Rewards;

/// <summary>An amount of gems, and the rarity that it was rolled at.</summary>
public sealed class GemRewardVisualizer : RewardVisualizer
{
    public required Label AmountText { get; init; }

    public required RarityColors RarityTextColors { get; init; }

    public required Label RarityText { get; init; }

    public required RewardRarityAudioPlayer RarityAudioPlayer { get; init; }

    public int Tokens { get; private set; }

    public override RewardType Type => RewardType.Gem;

    public override void Initialize(RewardData rewardData)
    {
        Tokens = rewardData.Value;
        AmountText.SetNumber(Tokens);
        RarityText.Text = rewardData.Rarity.ToString();
        RarityText.Color = RarityTextColors.GetColor(rewardData.Rarity);
        RarityAudioPlayer.Play(rewardData.Rarity);
    }
}
