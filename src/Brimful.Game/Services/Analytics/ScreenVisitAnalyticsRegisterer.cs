namespace Brimful.Common.Analytics;

/// <summary>Reports a visit each time its screen is shown, unless the screen is only being preloaded.</summary>
public sealed class ScreenVisitAnalyticsRegisterer : Component
{
    private bool _isStarted;
    private ILoader? _loader;

    public required string ScreenName { get; init; }

    protected override void OnActivated()
    {
        if (_isStarted)
            TryTriggerScreenVisitEvent();
    }

    protected override void OnStart()
    {
        _loader = Node.Find<ILoader>();
        _isStarted = true;
        TryTriggerScreenVisitEvent();
    }

    private void TryTriggerScreenVisitEvent()
    {
        if (_loader?.LoadState != LoadState.Loading)
            App.Current.Analytics.ScreenVisit(ScreenName);
    }
}
