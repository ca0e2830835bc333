using Brimful.AudioRecordings;
using Brimful.CoinOffers;
using Brimful.Common.Privacy;
using Brimful.DailyOffers;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Startup;

/// <summary>Reads every stored value once, and brings the stored skins and voice recordings in line with the catalogue.</summary>
public sealed class PlayerDataVerifier : Component
{
    public required SkinDirectory SkinDirectory { get; init; }

    public required DefaultSkins DefaultSkins { get; init; }

    /// <summary>Holds the video counter to its limit.</summary>
    public required RewardedVideoAdsLimiter VideoAdsLimiter { get; init; }

    protected override void OnCreate()
    {
        ReadEveryValue();
        SkinsHelper.CleanupUnlockedSkinData(SkinDirectory, DefaultSkins.PopcornSkinID, DefaultSkins.TapSkinID, DefaultSkins.PotSkinID);
        AudioRecordHelper.Cleanup(SkinDirectory);
        Node.Destroy();
    }

    // Damage is found, mended and told at launch, before the notice is shown, rather than whenever a screen first needs a value.
    // The clean-ups read the skins and the recordings, and the clean-up of the skins saves the mends.
    private void ReadEveryValue()
    {
        var data = DataManager.Instance;
        VideoAdsLimiter.Initialize();
        foreach (var key in PlayerDataKey.Counts.Keys)
            data.GetInt(key);
        foreach (var key in PlayerDataKey.Scores)
            data.GetFloat(key);
        foreach (var key in PlayerDataKey.Flags.Append(PrivacyKey.Adult).Append(PrivacyKey.TargetedAds))
            data.GetBool(key);
        foreach (var key in PlayerDataKey.Texts)
            data.GetString(key);
        foreach (var key in (string[])[PlayerDataKey.CoinRewardHistory, PlayerDataKey.SkinRewardHistory, PlayerDataKey.LevelCompleteRewardHistory])
            data.GetObject<RewardDataListWrapper>(key);
        data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory);
    }
}
