using Brimful.GameDirectors;

namespace Brimful.CoinOffers;

/// <summary>Reports, as the next level begins, how many videos were watched for coins since the one before.</summary>
public sealed class AdRewardedCoinAnalyticsRegisterer : Component
{
    public const string SerialCounter = "serial_counter";

    public string Name { get; init; } = "ad_rewarded_coin";

    public required GameDirector GameDirector { get; init; }

    public required RewardedAdOfferButtonManager RewardedAdOfferButton { get; init; }

    protected override void OnStart()
    {
        RewardedAdOfferButton.RewardedAdSuccessfullyWatched += OnWatched;
        GameDirector.StateManager.StateChanged += (_, _) => ReportAtIntro();
    }

    protected override void OnDisposed() => RewardedAdOfferButton.RewardedAdSuccessfullyWatched -= OnWatched;

    private static void OnWatched(object sender) => PerRun.Get<Unreported>().Videos++;

    private void ReportAtIntro()
    {
        var unreported = PerRun.Get<Unreported>();
        if (GameDirector.StateManager.State != GameDirector.IntroState || unreported.Videos == 0)
            return;

        App.Current.Analytics.Send(Name, ("app_version_code", Helper.GetApplicationVersionCode()), (SerialCounter, unreported.Videos));
        unreported.Videos = 0;
    }

    /// <summary>Outlives the scene, since the next level may be in another.</summary>
    private sealed class Unreported
    {
        public int Videos;
    }
}
