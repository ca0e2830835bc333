namespace Brimful.LevelCompletion;

/// <summary>The form of the event that reports a level's coin prize.</summary>
public static class LevelCompleteCoinAnalyticsEventDispatcher
{
    public static void Dispatch(int rewardedCoins, bool isDoublerActivated) => App.Current.Analytics.Send(
        "level_complete_coin_reward",
        ("app_version_code", Helper.GetApplicationVersionCode()),
        ("rewarded_coins", rewardedCoins),
        ("doubler_activated", isDoublerActivated));
}
