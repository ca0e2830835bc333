namespace Brimful.DevTools.Statistics;

/// <summary>How one pot has gone.</summary>
/// <param name="PerfectRatio">As a share of the successes.</param>
public sealed record PotAnalytics(string PotID, int Count, float SuccessRatio, float PerfectRatio)
{
    public string[] Texts => [PotID, $"{Count}", $"{SuccessRatio:F2}", $"{PerfectRatio:F2}"];
}
