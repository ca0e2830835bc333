namespace Brimful.Common.Advertisements.House;

/// <summary>The calls on the house ads that can be made to fail.</summary>
[Flags]
public enum AdCall
{
    None = 0,
    Initialize = 1,
    Load = 2,
    Show = 4,
}

/// <summary>A screen that presents one full-screen house ad at a time.</summary>
public interface IAdScreen
{
    /// <summary>False when busy. Otherwise <paramref name="closed"/> comes once, after any <paramref name="watched"/>.</summary>
    bool Present(Action watched, Action closed);
}

/// <summary>The game's own ads, served without a network. Every answer comes from a later <see cref="Pump"/>.</summary>
public sealed class HouseAds : IAdService
{
    /// <summary>The banner's height as a share of the screen's.</summary>
    public const float BannerShare = 1f / 16;

    private readonly Queue<(float Due, Action Deliver)> _answers = [];

    public static HouseAds Instance => PerRun.Get<HouseAds>();

    public MediationFlags Mediation { get; } = new();

    public AdRequestConfiguration? Configuration { get; private set; }

    public AdRequest? LastRequest { get; private set; }

    public int RequestCount { get; private set; }

    /// <summary>Calls that fail from now on. A failed start never answers.</summary>
    public AdCall Failing { get; set; }

    /// <summary>Seconds of real time that each answer takes from now on.</summary>
    public float Latency { get; set; }

    public IAdScreen? Intermission { get; set; }

    public IAdScreen? Clip { get; set; }

    /// <summary>Where a banner is to be seen now, if anywhere.</summary>
    public AdPosition? VisibleBanner => ShownBanner?.Position;

    internal HouseBannerView? ShownBanner { get; set; }

    public void SetRequestConfiguration(AdRequestConfiguration configuration) => Configuration = configuration;

    public void Initialize(Action completed)
    {
        if (!Failing.HasFlag(AdCall.Initialize))
            Later(completed);
    }

    public IBannerView CreateBanner(string adUnitId, AdPosition position) => new HouseBannerView(this, position);

    public IFullScreenAd CreateInterstitial(string adUnitId) => new HouseFullScreenAd(this, () => Intermission);

    public IRewardedAd CreateRewarded(string adUnitId) => new HouseFullScreenAd(this, () => Clip);

    /// <summary>Delivers the answers that are due, in the order of their calls.</summary>
    public void Pump()
    {
        for (var left = _answers.Count; left > 0 && _answers.Peek().Due <= Time.Real; left--)
            _answers.Dequeue().Deliver();
    }

    internal void Later(Action deliver) => _answers.Enqueue((Time.Real + Latency, deliver));

    internal void Request(AdRequest request, Action<bool> answer)
    {
        LastRequest = request;
        RequestCount++;
        var isFilled = !Failing.HasFlag(AdCall.Load);
        Later(() => answer(isFilled));
    }
}

/// <summary>Gives the house ads their frames.</summary>
public sealed class HouseAdsPump : Component
{
    // After the ticks, so that an ad object acts on an answer in the frame that follows it.
    protected override void LateTick() => HouseAds.Instance.Pump();
}
