/*
 * Builds the node tree behind the ads and connects its parts. The Service branch is made switched
 * off and handed to the PrivacyGate. Inside it the banner, interstitial and rewarded video nodes
 * start switched off as well, and are listed as the Activations of the AdsInitializer. Screens ask
 * for the banner through AddBannerRequest, which shares the BannerRequests collection with the
 * visibility manager.
 */
using Brimful.Common.Advertisements;
using Brimful.Common.Advertisements.Banners;
using Brimful.Common.Advertisements.House;
using Brimful.Common.Advertisements.Interstitials;
using Brimful.Common.Advertisements.Videos;
using Brimful.Common.Privacy;

namespace Brimful.Content.Ads;

/// <summary>The persistent ads: they start after the privacy questions, and their slots once the service is ready.</summary>
public static class AdObjects
{
    public static readonly Template Template = new("Ads", root =>
    {
        var gated = root.AddChild("Service", ads =>
        {
            // Switched off before anything is added, so that nothing below starts to run while the
            // branch is being built.
            ads.SetActive(false);
            ads.Add<HouseAdsPump>();
            ads.Add<AdMediationManager>();
            ads.AddChild(AdScreens.Banner);
            ads.AddChild(AdScreens.Intermission);
            ads.AddChild(AdScreens.Clip);

            var banner = Slot(ads, "Banner").Add(new Banner { AndroidAdUnitID = "banner", BannerRuntimeSet = Banners });
            var visibility = Slot(ads, "BannerVisibility");
            visibility.Add(new BannerVisibilityManager { Banner = banner, VisibilityControllers = BannerRequests });
            // Filling this list also creates the interstitial and rewarded video nodes. A new slot
            // has to be listed too, as Slot makes it inactive.
            ads.Add(new AdsInitializer { Activations = [banner.Node, visibility, AddInterstitial(ads), AddRewardedVideo(ads)] });
        });
        root.Add(new PrivacyGate { Gated = gated });
    });

    public static BannerRuntimeSet Banners => Asset.Once(() => new BannerRuntimeSet());

    /// <summary>
    /// The visibility manager and AddBannerRequest must get the same instance here, or a screen's
    /// request would not reach the banner.
    /// </summary>
    public static BannerVisibilityControllers BannerRequests => Asset.Once(() => new BannerVisibilityControllers());

    /// <summary>Asks for the banner, or for none, while this screen is the newest active one to ask.</summary>
    public static void AddBannerRequest(this Node screen, BannerVisibility visibility) =>
        screen.Add(new BannerVisibilityController { VisibilityControllers = BannerRequests, Visibility = visibility });

    private static Node AddInterstitial(Node ads)
    {
        // The outer node is returned for activation. Waking it starts the managers but leaves the
        // inner node, which holds the Interstitial, still off.
        var node = Slot(ads, "Interstitials");
        var slot = Slot(node, "Slot").Add(new Interstitial { AndroidAdUnitID = "intermission" });
        node.Add(new InterstitialManager { Interstitial = slot });
        node.Add(new InterstitialAudioManager { Interstitial = slot, SnapshotController = AddMuter(node), OffSnapshot = Mix.Off });
        return node;
    }

    private static Node AddRewardedVideo(Node ads)
    {
        var node = Slot(ads, "RewardedVideos");
        var manager = node.Add(new RewardedVideoManager { AndroidAdUnitID = "clip" });
        node.Add(new RewardedVideoAudioManager
        {
            RewardedVideoManager = manager,
            SnapshotController = AddMuter(node),
            OffSnapshot = Mix.Off,
        });
        return node;
    }

    private static AudioSnapshotController AddMuter(Node node) => node.Add(new AudioSnapshotController { SnapshotManager = Mix.Snapshots });

    private static Node Slot(Node parent, string name) => parent.AddChild(name, node => node.SetActive(false));
}
