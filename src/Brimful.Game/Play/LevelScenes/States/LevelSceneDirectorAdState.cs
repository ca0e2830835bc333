using Brimful.Common.Advertisements.Interstitials;

namespace Brimful.Levels;

/// <summary>The break between two levels: an interstitial over the cover, if one is due and can be shown.</summary>
public sealed class LevelSceneDirectorAdState : LevelSceneDirectorState
{
    private Interstitial? _shown;

    /// <summary>The remote configuration's key for the interval.</summary>
    public string Id { get; init; } = "InterstitialInterval";

    /// <summary>The least real seconds between two interstitials, unless the remote configuration says otherwise.</summary>
    public int Interval { get; init; } = 120;

    public bool OfferAds { get; set; } = true;

    public override void Activate(int arg)
    {
        if (OfferAds && InterstitialManager.Instance is { } manager && IsDue(manager) && manager.Show())
        {
            _shown = manager.Interstitial;
            _shown.Closed += OnClosed;
        }
        else
        {
            SwitchTo(LevelSceneDirector.PlayState);
        }
    }

    // Not in Deactivate: the interstitial outlives the scene.
    protected override void OnDeactivated()
    {
        _shown?.Closed -= OnClosed;
        _shown = null;
    }

    private bool IsDue(InterstitialManager manager) =>
        manager.OpenCounter == 0 || Time.Real - manager.LastOpenRealTimeStamp >= App.Current.RemoteConfig.GetInt(Id, Interval);

    private void OnClosed(object sender) => SwitchTo(LevelSceneDirector.PlayState);
}
