/*
 * Runs rewarded videos, interstitials and banners against the house ads, with failures and delays
 * switched on through Failing and Latency. Starting the initialization scene brings up the ad
 * managers, unless the service itself fails to start. From then on the tests show an ad, advance
 * the time and check the answers, the muted sound, the counters and the number of requests.
 */
using Brimful.Common.Advertisements.Banners;
using Brimful.Common.Advertisements.House;
using Brimful.Common.Advertisements.Interstitials;
using Brimful.Common.Advertisements.Videos;
using Brimful.Common.Privacy;
using Brimful.Content.Ads;
using Brimful.Content.Audio;

namespace Brimful.Content.Tests.Services;

public sealed class AdTests : ServicesFixture
{
    private readonly List<bool> _answers = [];

    private static HouseAds Ads => HouseAds.Instance;

    private static RewardedVideoManager Videos => RewardedVideoManager.Instance!;

    private static bool IsMuted => Mix.Snapshots.GetActiveSnapshot() == Mix.Off;

    /// <summary>
    /// The clip earns its reward between 4.9 and 5.2 seconds. Showing it twice proves that each
    /// showing adds one answer and that the next clip is ready a second after closing.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(4.9f, false)]
    [InlineData(5.2f, true)]
    [InlineData(7f, true)]
    public void AClipPaysOnceAndOnlyWhenWatchedToItsEnd(float seconds, bool pays)
    {
        Start(Scenes.Initialization);
        for (var showing = 1; showing <= 2; showing++)
        {
            Videos.Show(_answers.Add);
            Runtime.Run(0.5f);
            Assert.True(IsMuted);
            // Half a second has already run, so the back key comes at the given time in total.
            Runtime.Run(seconds - 0.5f);
            Runtime.PressBack();
            Runtime.Run(1);

            Assert.Equal(Enumerable.Repeat(pays, showing), _answers);
            Assert.Equal((false, true, showing), (IsMuted, Videos.IsReadyToShow(), Videos.OpenCounter));
        }
    }

    [Fact]
    public void AClipThatFailsToShowAnswersNoGivesTheSoundBackAndIsReplacedLater()
    {
        Start(Scenes.Initialization);
        Ads.Failing = AdCall.Show;
        Videos.Show(_answers.Add);
        // The failed showing doesn't answer within the call. A second request made meanwhile is
        // refused immediately, and that is the single answer here; the first one follows later.
        Assert.Empty(_answers);
        Videos.Show(_answers.Add);
        Assert.Single(_answers);

        Runtime.Run(19.9f);
        Assert.Equal([false, false], _answers);
        Assert.Equal((false, false, 0), (IsMuted, Videos.IsReadyToShow(), Videos.OpenCounter));
        // That makes 20.2 seconds in all, just past the wait before a replacement is loaded.
        Runtime.Run(0.3f);
        Assert.True(Videos.IsReadyToShow());
    }

    /// <summary>
    /// Closed must not be raised inside Show, even on failure, and a second Show is refused until
    /// then. A failed interstitial still counts as opened and closes without a button, whereas a
    /// failed video leaves its counter at 0.
    /// </summary>
    [Theory]
    [InlineData(AdCall.None)]
    [InlineData(AdCall.Show)]
    public void AnInterstitialClosesOnceAfterShowHasReturnedEvenWhenItFails(AdCall failing)
    {
        Start(Scenes.Initialization);
        var (manager, closes) = (InterstitialManager.Instance!, 0);
        manager.Interstitial.Closed += _ => closes++;
        Ads.Failing = failing;

        Assert.True(manager.Show());
        Assert.False(manager.Show());
        Assert.Equal((true, 0, 1, Time.Real), (IsMuted, closes, manager.OpenCounter, manager.LastOpenRealTimeStamp));
        if (failing == AdCall.None)
            Runtime.Press("Continue");
        Runtime.Run(1);

        Assert.Equal((false, 1, true), (IsMuted, closes, manager.Interstitial.IsReadyToShow()));
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterTwentySecondsWithTheConsentOfThatTime()
    {
        Ads.Failing = AdCall.Load;
        // The screen is added before the start, so that a banner is requested along with the
        // interstitial and the video.
        AddScreen(BannerVisibility.Visible);
        Start(Scenes.Initialization);
        Ads.Failing = AdCall.None;
        Data.SetValue(PrivacyKey.TargetedAds, true);
        Data.Save();
        Assert.True(Ads.Mediation.FirstNetworkHasConsent);

        Runtime.Run(19.4f);
        // Three failed requests stand until the wait is over, and then each is repeated, which
        // makes six. Consent was given in between, and the last request carries no extras.
        Assert.Equal((3, false), (Ads.RequestCount, InterstitialManager.Instance!.Show()));
        Runtime.Run(0.5f);
        Assert.Equal((6, true), (Ads.RequestCount, Ads.VisibleBanner is not null));
        Assert.Empty(Ads.LastRequest!.Extras);
    }

    /// <summary>
    /// When the service fails to start, the managers don't exist at all, so even a screen that
    /// wants a banner causes no request.
    /// </summary>
    [Fact]
    public void NothingIsRequestedWhileTheServiceHasNotStarted()
    {
        Ads.Failing = AdCall.Initialize;
        AddScreen(BannerVisibility.Visible);
        Start(Scenes.Initialization);

        Assert.Equal((0, null, null), (Ads.RequestCount, InterstitialManager.Instance, RewardedVideoManager.Instance));
    }

    [Fact]
    public void TheNewestScreenDecidesOnTheBannerAlsoInTheMiddleOfALoad()
    {
        Start(Scenes.Initialization);
        Ads.Latency = 1;
        // The load takes a second, and during it a newer screen refuses the banner and withdraws
        // again. The banner must still appear when the load ends.
        var wanting = AddScreen(BannerVisibility.Visible);
        var refusing = AddScreen(BannerVisibility.Hidden);
        refusing.SetActive(false);
        Runtime.Run(1.1f);
        Assert.NotNull(Ads.VisibleBanner);

        refusing.SetActive(true);
        Assert.Null(Ads.VisibleBanner);
        refusing.SetActive(false);
        wanting.SetActive(false);
        // With both screens off nobody asks for a banner. Three requests in all mean that hiding
        // it caused no second load.
        Assert.Equal((null, 3), (Ads.VisibleBanner, Ads.RequestCount));
    }

    private static Node AddScreen(BannerVisibility visibility) => Node.Create("Screen", screen =>
    {
        // The screen has to outlive the scene load, since some tests add it before Start.
        screen.Persist();
        screen.AddBannerRequest(visibility);
    });
}
