using System.Collections.Frozen;

namespace Brimful.Common.PlayerData;

/// <summary>The keys of the player's data.</summary>
public static class PlayerDataKey
{
    public const string MasterAudioState = "MasterAudioState";
    public const string Rate = "Rate";
    public const string AudioRecordSets = "AudioRecordSets";
    public const string Coins = "Coins";
    public const string Gems = "Gems";
    public const string LevelSaves = "LevelSaves";
    public const string CompletedLevelCount = "CompletedLevelCount";
    public const string UnlockedSkins = "UnlockedSkins";
    public const string SelectedPopcornSkin = "SelectedPopcornSkin";
    public const string SelectedTapSkin = "SelectedTapSkin";
    public const string SelectedPotSkin = "SelectedPotSkin";
    public const string FirstLaunchGift = "FirstLaunchGift";
    public const string PeriodicOfferHistory = "PeriodicOfferHistory";
    public const string SkinRewardHistory = "SkinRewardHistory";
    public const string LevelCompleteRewardHistory = "LevelCompleteRewardHistory";
    public const string CoinRewardHistory = "CoinRewardHistory";
    public const string RewardedConsumableIDs = "RewardedConsumableIDs";
    public const string RewardedVideoWatchCounter = "RewardedVideoWatchCounter";
    public const string RewardedVideoPeriodExpiration = "RewardedVideoPeriodExpiration";
    public const string ArcadeHighScore = "ArcadeHighScore";
    public const string AcceptTermsAndPrivacy = "AcceptTermsAndPrivacy";
    public const string OpenSaffrel = "OpenSaffrel";
    public const string OpenPemberlyn = "OpenPemberlyn";
    public const string OpenKettlewick = "OpenKettlewick";
    public const string LaunchCount = "LaunchCount";
    public const string AnalyticsLevelID = "AnalyticsLevelID";
    public const string AnalyticsLevelDuration = "AnalyticsLevelDuration";
    public const string AnalyticsLevelAttempts = "AnalyticsLevelAttempts";

    /// <summary>
    /// The stored whole numbers, none of them below 0, with the largest that each can be. A read holds the value to its range. The
    /// video counter's own limit is authored, and its reader holds it to that.
    /// </summary>
    public static readonly FrozenDictionary<string, int> Counts = new Dictionary<string, int>
    {
        [MasterAudioState] = (int)GameAudio.MasterAudioState.Off,
        [Coins] = int.MaxValue,
        [Gems] = int.MaxValue,
        [CompletedLevelCount] = int.MaxValue,
        [RewardedVideoWatchCounter] = int.MaxValue,
        [LaunchCount] = int.MaxValue,
        [AnalyticsLevelAttempts] = int.MaxValue,
    }.ToFrozenDictionary();

    /// <summary>The stored fractional numbers, none of them below 0.</summary>
    public static readonly FrozenSet<string> Scores = [ArcadeHighScore];

    /// <summary>The stored flags.</summary>
    public static readonly FrozenSet<string> Flags = [Rate, FirstLaunchGift, OpenSaffrel, OpenPemberlyn, OpenKettlewick];

    /// <summary>The stored single texts. Lists and records are texts as well, read through their own types.</summary>
    public static readonly FrozenSet<string> Texts =
        [SelectedPopcornSkin, SelectedTapSkin, SelectedPotSkin, RewardedVideoPeriodExpiration, AnalyticsLevelID];
}
