namespace Brimful.CoinOffers;

/// <summary>The number of videos left in the period. It looks again now and then, because periods end by the clock.</summary>
public sealed class RewardedAdOfferButtonCounter : Component
{
    /// <summary>The animator's trigger when the number moves.</summary>
    public const string Changed = "Changed";

    private float _lastUpdateTime;
    private int _count, _shown = -1;

    public required Label Label { get; init; }

    public required RewardedVideoAdsLimiter VideoAdsLimiter { get; init; }

    public float UpdateStepSeconds { get; init; } = 1;

    /// <summary>Told of each move of the number, after the first.</summary>
    public Animator? Animator { get; init; }

    /// <summary>A move waits until this can be pressed, so that it is not spent behind the prize that the video brought.</summary>
    public Node? SeenWith { get; init; }

    protected override void OnActivated() => Refresh();

    protected override void Tick()
    {
        if (Time.Real - _lastUpdateTime > UpdateStepSeconds)
            Refresh();
        else if (_count != _shown)
            Show();
    }

    private void Refresh()
    {
        _lastUpdateTime = Time.Real;
        _count = VideoAdsLimiter.GetAvailableAdWatchCount();
        Show();
    }

    private void Show()
    {
        if (_count == _shown)
            return;

        if (_shown >= 0)
        {
            if (SeenWith is not null && Reach.PointOn(SeenWith) is null)
                return;

            Animator?.SetTrigger(Changed);
        }

        _shown = _count;
        Label.SetNumber(_count);
    }
}
