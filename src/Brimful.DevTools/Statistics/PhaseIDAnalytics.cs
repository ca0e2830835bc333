namespace Brimful.DevTools.Statistics;

/// <summary>How one kind of phase has gone.</summary>
/// <param name="Perfect">As a share of the successes.</param>
/// <param name="NormalizedDifficulty">From 0 for the easiest kind on record to 1 for the hardest.</param>
public sealed record PhaseIDAnalytics(string ID, int Count, float Success, float Perfect, float NormalizedDifficulty = 0)
{
    public string[] Texts => [ID, $"{Count}", $"{Success:F2}", $"{Perfect:F2}", $"{NormalizedDifficulty:F2}"];
}
