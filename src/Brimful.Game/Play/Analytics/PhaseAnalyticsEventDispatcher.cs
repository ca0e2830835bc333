/*
 * Flattens one pot's outcome into named values for the analytics service; PhaseAnalyticsRegisterer
 * gathers them and ignores the returned bool.
 */
namespace Brimful.Phases.Analytics;

/// <summary>Sends the "phase_result" event.</summary>
public sealed class PhaseAnalyticsEventDispatcher
{
    public const string Name = "phase_result";

    /// <summary>
    /// The result goes out as the enum member's name, so renaming a PhaseResultCategory member
    /// changes the reported data.
    /// </summary>
    public bool Dispatch(
        int levelIndex, int phaseIndex, string phaseID, string valveID, string potID, float potHeight, float duration,
        PhaseResultCategory phaseResult, float score) => App.Current.Analytics.Send(
        Name,
        ("app_version_code", Helper.GetApplicationVersionCode()),
        ("level_index", levelIndex),
        ("phase_index", phaseIndex),
        ("phase_id", phaseID),
        ("valve_id", valveID),
        ("pot_id", potID),
        ("pot_height", potHeight),
        ("duration", duration),
        ("result", phaseResult.ToString()),
        ("score", score));
}
