/*
 * Writes the time left until an offer expires into a label. Initialize takes the offer and
 * refreshes at once, then Tick refreshes whenever RefreshStep real seconds have gone by, until
 * deactivation drops the offer.
 */
using static System.FormattableString;

namespace Brimful.DailyOffers;

/// <summary>Counts down to an offer's end in hours, and through the last hour in minutes.</summary>
public sealed class PeriodicOfferTimerText : Component
{
    private float _lastRefresh;
    private PeriodicOffer? _periodicOffer;

    public required Clock Clock { get; init; }

    public required Label Label { get; init; }

    /// <summary>In real seconds.</summary>
    public float RefreshStep { get; init; } = 1;

    public string PreText { get; init; } = "";

    public string PostText { get; init; } = "";

    public void Initialize(PeriodicOffer offer)
    {
        _periodicOffer = offer;
        Refresh();
    }

    protected override void Tick()
    {
        if (_periodicOffer is not null && Time.Real - _lastRefresh >= RefreshStep)
            Refresh();
    }

    protected override void OnDeactivated() => _periodicOffer = null;

    private void Refresh()
    {
        _lastRefresh = Time.Real;
        var left = _periodicOffer?.ExpirationDate - Clock.GetCurrentDateTime() ?? TimeSpan.Zero;
        // Fractions are cut, not rounded: 1 hour 59 minutes reads 1h, 59 minutes 30 seconds reads
        // 59m, and the last minute reads 0m.
        var time = left.TotalHours >= 1 ? Invariant($"{(int)left.TotalHours}h") : Invariant($"{left.Minutes}m");
        // At or past the end the whole text goes, PreText and PostText included.
        Label.Text = left > TimeSpan.Zero ? $"{PreText} {time} {PostText}" : "";
    }
}
