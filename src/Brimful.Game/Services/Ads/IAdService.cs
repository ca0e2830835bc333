namespace Brimful.Common.Advertisements;

/// <summary>The strongest content that an ad may have: general audiences, or mature ones.</summary>
public enum AdContentRating
{
    G,
    MA,
}

public enum AdPosition
{
    Bottom,
    Top,
}

public sealed record AdRequestConfiguration(AdContentRating MaxContentRating, bool IsChildDirected);

public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>What the two mediated networks are told about the player.</summary>
public sealed class MediationFlags
{
    public bool FirstNetworkIsAgeRestricted { get; set; }

    public bool FirstNetworkHasConsent { get; set; }

    public bool SecondNetworkHasConsent { get; set; }
}

/// <summary>A source of ads. Its callbacks may come at any time, so their handlers only take note and act in their next tick.</summary>
public interface IAdService
{
    MediationFlags Mediation { get; }

    void SetRequestConfiguration(AdRequestConfiguration configuration);

    void Initialize(Action completed);

    /// <summary>A view as wide as the screen. Once loaded it is on screen until it is hidden.</summary>
    IBannerView CreateBanner(string adUnitId, AdPosition position);

    IFullScreenAd CreateInterstitial(string adUnitId);

    IRewardedAd CreateRewarded(string adUnitId);
}

public interface IAd
{
    event Action? Loaded;

    event Action? FailedToLoad;

    void Load(AdRequest request);

    void Show();

    void Destroy();
}

public interface IBannerView : IAd
{
    float HeightInPixels { get; }

    void Hide();
}

/// <summary>An ad that is loaded once and shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action? FailedToShow;

    event Action? Opening;

    event Action? Closed;

    bool IsLoaded { get; }
}

public interface IRewardedAd : IFullScreenAd
{
    event Action? RewardEarned;
}
