/*
 * Builds one analytics event from an answer to a revive offer, adding the application's version
 * code and writing the result as text.
 */
namespace Brimful.Revives;

/// <summary>Sends the "revive_offer" event.</summary>
public sealed class ReviveOfferAnalyticsEventDispatcher
{
    public const string Name = "revive_offer";

    public enum RevivePromptResult
    {
        Rejected = 0,
        AcceptedCoin = 1,
        AcceptedWatchAd = 2,
    }

    /// <summary>
    /// The result texts are spelled out, so renaming an enum member leaves the sent data unchanged.
    /// An undefined result throws while the arguments are built, before anything is sent. The
    /// return value is the one from Send.
    /// </summary>
    public bool Dispatch(int levelIndex, int phaseIndex, float normalizedProgress, RevivePromptResult result) => App.Current.Analytics.Send(
        Name,
        ("app_version_code", Helper.GetApplicationVersionCode()),
        ("level_index", levelIndex),
        ("phase_index", phaseIndex),
        ("normalized_progress", normalizedProgress),
        ("result", result switch
        {
            RevivePromptResult.Rejected => "rejected",
            RevivePromptResult.AcceptedCoin => "accepted_coin",
            RevivePromptResult.AcceptedWatchAd => "accepted_watch_ad",
            _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
        }));
}
