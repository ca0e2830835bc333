namespace Brimful.Tutorials;

/// <summary>Reports that the tutorial has begun.</summary>
public sealed class TutorialStartAnalyticsRegisterer : Component
{
    protected override void OnStart() =>
        App.Current.Analytics.Send("tutorial_start", ("app_version_code", Helper.GetApplicationVersionCode()));
}
