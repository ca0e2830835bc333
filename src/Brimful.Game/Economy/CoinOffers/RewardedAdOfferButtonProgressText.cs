using Brimful.Rewards;
using static System.FormattableString;

namespace Brimful.CoinOffers;

/// <summary>The coins saved for a skin prize, out of those that it takes.</summary>
public sealed class RewardedAdOfferButtonProgressText : CoinBalanceView
{
    public required Label Label { get; init; }

    protected override void Show(int coins) =>
        Label.Text = coins < RewardHelper.PrizeThreshold ? Invariant($"{coins}/{RewardHelper.PrizeThreshold}") : Invariant($"{coins}");
}
