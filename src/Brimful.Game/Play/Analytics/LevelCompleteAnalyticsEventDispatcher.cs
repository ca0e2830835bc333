/*
 * Adds the app version and the launch count to the figures of a won level;
 * LevelAnalyticsRegisterer calls it after counting the final attempt, so attempts already includes
 * the winning one.
 */
namespace Brimful.Levels.Analytics;

/// <summary>Sends the standard level-complete event.</summary>
public sealed class LevelCompleteAnalyticsEventDispatcher
{
    public bool Dispatch(string levelID, int levelIndex, int attempts, bool isReviveAssistedCompletion) =>
        App.Current.Analytics.LevelComplete(levelID, levelIndex,
        [
            new("app_version_code", Helper.GetApplicationVersionCode()),
            new("attempts", attempts),
            new("is_revive_assisted_completion", isReviveAssistedCompletion),
            new("session_count", DataManager.Instance.GetInt(PlayerDataKey.LaunchCount)),
        ]);
}
