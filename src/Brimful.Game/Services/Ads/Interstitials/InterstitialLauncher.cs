namespace Brimful.Common.Advertisements.Interstitials;

/// <summary>Asks for an interstitial each time its node becomes active.</summary>
public sealed class InterstitialLauncher : Component
{
    private bool _isStarted;

    protected override void OnActivated()
    {
        if (_isStarted)
            InterstitialManager.Instance?.Show();
    }

    protected override void OnStart()
    {
        _isStarted = true;
        InterstitialManager.Instance?.Show();
    }
}
