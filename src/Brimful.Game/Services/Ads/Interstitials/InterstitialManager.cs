namespace Brimful.Common.Advertisements.Interstitials;

/// <summary>The run's way to an interstitial. It notes each showing, so that callers can space them out.</summary>
/// <remarks>There is no instance until the ad service is ready, which may be never.</remarks>
public sealed class InterstitialManager : Singleton<InterstitialManager>
{
    /// <summary>The slot, on an inactive node that the manager switches on.</summary>
    public required Interstitial Interstitial { get; init; }

    public float LastOpenRealTimeStamp { get; private set; } = float.MinValue;

    public int OpenCounter { get; private set; }

    /// <summary>False when no ad is ready. After true, the slot's <see cref="Interstitial.Closed"/> follows.</summary>
    public bool Show() => Enabled && Interstitial.IsActiveAndEnabled && Interstitial.Show();

    protected override void OnStart()
    {
        Interstitial.Node.SetActive(true);
        Interstitial.Opened += OnOpened;
    }

    private void OnOpened(object sender)
    {
        LastOpenRealTimeStamp = Time.Real;
        OpenCounter++;
    }
}
