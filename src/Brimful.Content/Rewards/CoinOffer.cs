using Brimful.CoinOffers;
using Brimful.Content.GameOver;
using Brimful.GameDirectors;

namespace Brimful.Content.Rewards;

/// <summary>The wall's offer of coins for a video, with the way to the next skin prize on its button.</summary>
public static class CoinOffer
{
    public static void AddCoinOffer(this OfferWall wall, GameDirector director)
    {
        var offer = wall.Screen.Add(new RewardedAdOfferButtonManager
        {
            ButtonSlot = wall.AddSlot("Free coins", Paint.Gold, Decorate),
            CoinRewardSetDialog = RewardDialogs.CoinKernels,
            CoinRewardSetGenerator = Economy.VideoCoins,
            AutoLaunchSkinReward = true,
            SkinRewardSetDialog = RewardDialogs.SkinKernels,
            SkinRewardSetGenerator = Economy.SkinPrizes,
            SkinRewardAvailabilityCalculator = Economy.Availability,
            AvailabilityProbability = Economy.CoinOfferProbability,
            PopupDelay = 0.2f,
        });
        wall.Offers.OfferManagerHierarchy.Add(offer);
        director.Node.Add(new AdRewardedCoinAnalyticsRegisterer { GameDirector = director, RewardedAdOfferButton = offer });
    }

    private static void Decorate(Node face)
    {
        face.AddLabel("Free coins", TextStyles.Plain with { Size = 42 }).At(0, 25);
        var video = face.AddImage(Icons.Video, 92, 92).At(-220, -2).Node;
        var badge = video.AddImage(Paint.Coral.Disc(44)).At(34, 30).Node;
        var videosLeft = badge.AddLabel("", TextStyles.Small);
        badge.Add(new RewardedAdOfferButtonCounter { Label = videosLeft, VideoAdsLimiter = Economy.VideoLimiter });

        var bar = face.AddImage(KitArt.Capsule, 330, 42, Palette.Plum).At(0, -27).Node;
        bar.Add(new RewardedAdOfferButtonBackgroundManager { Predication = AddFill(bar, 0.4f), Progress = AddFill(bar, 1) });
        bar.Add(new RewardedAdOfferButtonProgressText { Label = bar.AddLabel("", TextStyles.Small) });
        face.AddImage(Icons.Gift, 88, 88).At(216, 0).Pulsing();
    }

    private static Image AddFill(Node bar, float alpha)
    {
        var fill = bar.AddImage(Art.Get("rewards/bar"), Color.White.WithAlpha(alpha));
        fill.Mode = ImageMode.FillRight;
        return fill;
    }
}
