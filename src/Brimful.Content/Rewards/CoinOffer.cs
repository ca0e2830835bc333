/*
 * Puts a button on the offer wall that gives coins for a video, and ties it to the economy's
 * rules, the reward dialogs and the analytics. Decorate fills the button's face with a caption, a
 * badge of videos left and a bar towards the next skin prize. The manager and the badge both take
 * Economy.VideoLimiter, so the offer and the number shown rest on the same limit.
 */
using Brimful.CoinOffers;
using Brimful.Content.GameOver;
using Brimful.GameDirectors;

namespace Brimful.Content.Rewards;

/// <summary>The wall's offer of coins for a video, with the way to the next skin prize on its button.</summary>
public static class CoinOffer
{
    /// <summary>
    /// The insets of 16 at the sides keep the ends of the picture in shape while its middle
    /// stretches.
    /// </summary>
    private static readonly Sprite Preview = Art.Get("rewards/bar-preview").Sliced(new Insets(16, 0));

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
            VideoAdsLimiter = Economy.VideoLimiter,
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
        // The face must already have a parent when it is decorated, as the badge is tied to that
        // parent's visibility.
        video.AddVideosLeft(seenWith: face.Parent!).At(34, 30);

        var bar = face.AddProgressBar().At(0, -27);
        // The preview is added before the gold fill made below, so gold covers what is already
        // earned and only the part beyond it is seen to shimmer.
        var preview = bar.AddFill(Preview);
        preview.Node.Add(new Animator { Unscaled = true }).State("Shimmer").Loop().Flash(preview, (0, 0), (0.7f, 0.4f), (1.4f, 0));
        bar.Add(new RewardedAdOfferButtonBackgroundManager { Predication = preview, Progress = bar.AddFill(ProgressBars.Gold) });
        bar.Add(new RewardedAdOfferButtonProgressText { Label = bar.AddCount() });
        face.AddImage(Icons.Gift, 88, 88).At(216, 0).Pulsing();
    }

    /// <summary>The red badge, which jumps as each video is spent.</summary>
    private static Node AddVideosLeft(this Node parent, Node seenWith)
    {
        var badge = parent.AddImage(Paint.Coral.Disc(44));
        var node = badge.Node;
        var animator = node.Add(new Animator { Unscaled = true });
        // Rest needs no tracks, because each track of Jump ends at its neutral value: scale 1,
        // angle 0, flash 0.
        var rest = animator.State("Rest");
        var jump = animator.State("Jump")
            .Scale(node, (0, 1), (0.1f, 1.55f), (0.26f, 0.86f), (0.4f, 1))
            .Angle(node, (0, 0), (0.1f, -18), (0.26f, 8), (0.4f, 0))
            .Flash(badge, (0, 0), (0.08f, 0.75f), (0.4f, 0))
            .Then(rest);
        // The jump can start from any state, so a change is shown even if it comes during the last
        // jump.
        animator.AnyTo(jump).On(RewardedAdOfferButtonCounter.Changed);
        node.Add(new RewardedAdOfferButtonCounter
        {
            Label = node.AddLabel("", TextStyles.Small),
            VideoAdsLimiter = Economy.VideoLimiter,
            Animator = animator,
            SeenWith = seenWith,
        });
        return node;
    }
}
