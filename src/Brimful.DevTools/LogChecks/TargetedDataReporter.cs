using Brimful.Common.Privacy;

namespace Brimful.DevTools.LogChecks;

/// <summary>Logs the stored consent to targeted ads. It outlives its scene.</summary>
public sealed class TargetedDataReporter : Component
{
    public void Report() => Log.Info($"Is Targeted = {DataManager.Instance.GetBool(PrivacyKey.TargetedAds)}");

    public void ReportHasKey() => Log.Info($"Has Targeted Key = {App.Current.Preferences.HasKey(PrivacyKey.TargetedAds)}");

    protected override void OnCreate() => Node.Persist();
}
