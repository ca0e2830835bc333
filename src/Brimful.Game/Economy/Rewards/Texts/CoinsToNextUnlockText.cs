namespace Brimful.Rewards;

/// <summary>Says how many coins the next skin prize still takes, if any. It follows the balance, which a video may yet raise.</summary>
public sealed class CoinsToNextUnlockText : CoinBalanceView
{
    public required Label Label { get; init; }

    protected override void Show(int coins)
    {
        Label.Enabled = coins < RewardHelper.PrizeThreshold;
        if (Label.Enabled)
            Label.SetNumber(RewardHelper.PrizeThreshold - coins, suffix: " coins\nto next prize");
    }
}
