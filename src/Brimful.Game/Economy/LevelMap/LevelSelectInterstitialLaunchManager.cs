using Brimful.Common.Advertisements.Interstitials;
using Brimful.Common.Advertisements.Videos;

namespace Brimful.LevelMap;

/// <summary>Shows an interstitial as the level select opens, unless an ad was seen lately or a level has just been completed.</summary>
public sealed class LevelSelectInterstitialLaunchManager : Component
{
    /// <summary>Real seconds.</summary>
    public int Interval { get; init; }

    public required SharedMessages SharedMessages { get; init; }

    protected override void OnCreate()
    {
        if (InterstitialManager.Instance is { } interstitials
            && RewardedVideoManager.Instance is { } videos
            && Time.Real - MathF.Max(interstitials.LastOpenRealTimeStamp, videos.LastOpenRealTimeStamp) >= Interval
            && !SharedMessages.ContainsID(Keys.LevelCompletedMessage))
        {
            interstitials.Show();
        }
    }
}
