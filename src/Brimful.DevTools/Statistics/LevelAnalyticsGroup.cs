/*
 * Holds the attempts at a level together with display texts that sum them up.
 */
namespace Brimful.DevTools.Statistics;

/// <summary>One attempt at a level.</summary>
/// <param name="Duration">Seconds.</param>
public sealed record LevelAnalytics(string LevelID, int CompletedPhases, float Score, float Duration);

/// <summary>All attempts at one level.</summary>
public sealed class LevelAnalyticsGroup
{
    public required string LevelID { get; init; }

    public List<LevelAnalytics> LevelAnalytics { get; init; } = [];

    public string Label => LevelID;

    public string CountText { get; private set; } = "";

    public string DurationText { get; private set; } = "";

    /// <summary>
    /// The texts are snapshots: empty before the first call, and unchanged by later attempts until
    /// the next one.
    /// </summary>
    public void UpdateGUI()
    {
        CountText = $"{LevelAnalytics.Count} tries";
        // Turns seconds into minutes, so attempts of 60 and 30 seconds show as 1.5m.
        DurationText = $"{LevelAnalytics.Sum(record => record.Duration) / 60:0.0}m";
    }
}
