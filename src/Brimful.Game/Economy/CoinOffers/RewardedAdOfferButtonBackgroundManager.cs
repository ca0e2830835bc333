using Brimful.Rewards;

namespace Brimful.CoinOffers;

/// <summary>A bar of the coins saved for a skin prize, with a paler stretch for what one more video might add.</summary>
public sealed class RewardedAdOfferButtonBackgroundManager : CoinBalanceView
{
    public required Image Progress { get; init; }

    public required Image Predication { get; init; }

    public int PredictionCoins { get; init; } = 20;

    /// <summary>Keeps the bar from looking empty or full.</summary>
    public Vector2 FillRange { get; init; } = new(0.045f, 0.955f);

    protected override void Show(int coins)
    {
        Progress.FillAmount = Maths.Clamp((float)coins / RewardHelper.PrizeThreshold, FillRange.X, FillRange.Y);
        Predication.FillAmount = ((float)coins + PredictionCoins) / RewardHelper.PrizeThreshold;
    }
}
