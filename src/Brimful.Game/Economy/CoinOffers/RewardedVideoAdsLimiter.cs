/*
 * Answers how many rewarded videos may still be watched, from the stored watch counter, coins and
 * period end. GetAvailableAdWatchCount loads the cached values on first use, enters a period once
 * the last known one has expired, and takes the counter from the allowance. OnDataChanged keeps
 * the cached counter and coins in step with the store while the asset is enabled.
 */
using System.Globalization;
using Brimful.Rewards;

namespace Brimful.CoinOffers;

/// <summary>Keeps count of the videos left in a period of some hours. Periods follow each other from midnight, UTC.</summary>
public sealed class RewardedVideoAdsLimiter : Asset
{
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    private int _watchCounter, _availableCoins;
    /// <summary>
    /// The earliest date counts as expired, so the first query goes through EnterPeriod, which
    /// looks for a stored end.
    /// </summary>
    private DateTime _periodExpiration = DateTime.MinValue;
    private bool _isInitialized;

    public required SkinRewardAvailabilityCalculator RewardAvailability { get; init; }

    public required Clock Clock { get; init; }

    /// <summary>A divisor of 24.</summary>
    public int PeriodDurationInHours { get; init; } = 4;

    public int VideoAdsPerPeriod { get; init; } = 5;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// With no counter stored, the whole allowance reads as used, until EnterPeriod opens a new
    /// period and writes zero.
    /// </summary>
    private int WatchCounter => Data.GetInt(PlayerDataKey.RewardedVideoWatchCounter, VideoAdsPerPeriod);

    public void Initialize()
    {
        _availableCoins = Data.GetInt(PlayerDataKey.Coins);
        _watchCounter = WatchCounter;
        _isInitialized = true;
    }

    /// <summary>None for a player who has no use for the coins.</summary>
    public int GetAvailableAdWatchCount()
    {
        if (!_isInitialized)
            Initialize();

        var now = Clock.GetCurrentDateTime();
        if (_periodExpiration <= now)
            EnterPeriod(now);

        var needsCoins = _availableCoins < RewardHelper.PrizeThreshold && RewardAvailability.AreAnyRewardsAvailable();
        // A counter past the allowance, such as 6 of 5, gives 0 rather than a negative number.
        return needsCoins ? Math.Max(0, VideoAdsPerPeriod - _watchCounter) : 0;
    }

    /// <summary>The caller saves.</summary>
    public void RegisterVideoAdSuccessfulRewarded() => Data.SetValue(PlayerDataKey.RewardedVideoWatchCounter, ++_watchCounter);

    protected override void OnEnabled() => Data.DataChanged += OnDataChanged;

    protected override void OnDisabled() => Data.DataChanged -= OnDataChanged;

    private void EnterPeriod(DateTime now)
    {
        // An end that lies too far ahead was written before the clock was put back.
        var text = Data.GetString(PlayerDataKey.RewardedVideoPeriodExpiration);
        // A stored end is kept only if it lies ahead by no more than one period: at 13:00 with 4
        // hours, 16:00 is kept, while 20:00 or unreadable text leads to a new period.
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
            && stored > now && (stored - now).TotalHours <= PeriodDurationInHours)
        {
            _periodExpiration = stored;
            _watchCounter = WatchCounter;
            return;
        }

        _periodExpiration = GeneratePeriodExpirationTime(now);
        _watchCounter = 0;
        Data.SetValue(PlayerDataKey.RewardedVideoPeriodExpiration, _periodExpiration.ToString(DateFormat, CultureInfo.InvariantCulture));
        Data.SetValue(PlayerDataKey.RewardedVideoWatchCounter, 0);
        Data.Save();
    }

    /// <summary>
    /// Rounds up to the next multiple of the duration: with 4 hours, 13:25 gives 13 + 4 - 1 =
    /// 16:00, and 22:10 gives hour 24, the next midnight. A time exactly on a boundary, such as
    /// 16:00, gets the following one, 20:00.
    /// </summary>
    private DateTime GeneratePeriodExpirationTime(DateTime now) =>
        now.Date.AddHours(now.Hour + PeriodDurationInHours - now.Hour % PeriodDurationInHours);

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.RewardedVideoWatchCounter))
            _watchCounter = WatchCounter;
        if (keys.Contains(PlayerDataKey.Coins))
            _availableCoins = Data.GetInt(PlayerDataKey.Coins);
    }
}
