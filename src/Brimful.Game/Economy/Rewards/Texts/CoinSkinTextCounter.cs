using static System.FormattableString;

namespace Brimful.Rewards;

/// <summary>Counts coins as the way to the next skin prize, while there is one to save up for.</summary>
public sealed class CoinSkinTextCounter : TextCounter
{
    private bool _isAnyRewardLocked;

    public required SkinRewardAvailabilityCalculator SkinRewardAvailabilityCalculator { get; init; }

    protected override void OnActivated() => _isAnyRewardLocked = SkinRewardAvailabilityCalculator.AreAnyRewardsAvailable();

    protected override string ConvertValueToDisplayString(int value) => _isAnyRewardLocked && value < RewardHelper.PrizeThreshold
        ? Invariant($"{value}/{RewardHelper.PrizeThreshold}")
        : base.ConvertValueToDisplayString(value);
}
