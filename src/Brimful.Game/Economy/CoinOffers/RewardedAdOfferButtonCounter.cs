namespace Brimful.CoinOffers;

/// <summary>The number of videos left in the period. It looks again now and then, because periods end by the clock.</summary>
public sealed class RewardedAdOfferButtonCounter : Component
{
    private float _lastUpdateTime;

    public required Label Label { get; init; }

    public required RewardedVideoAdsLimiter VideoAdsLimiter { get; init; }

    public float UpdateStepSeconds { get; init; } = 1;

    protected override void OnActivated() => Refresh();

    protected override void Tick()
    {
        if (Time.Real - _lastUpdateTime > UpdateStepSeconds)
            Refresh();
    }

    private void Refresh()
    {
        _lastUpdateTime = Time.Real;
        Label.SetNumber(VideoAdsLimiter.GetAvailableAdWatchCount());
    }
}
