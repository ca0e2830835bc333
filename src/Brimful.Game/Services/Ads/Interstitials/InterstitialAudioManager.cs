/*
 * Subscribes once, at creation, to the interstitial's two events and changes the sound directly
 * inside them: the off snapshot goes in on opening and is reverted on closing.
 */
namespace Brimful.Common.Advertisements.Interstitials;

/// <summary>Silences the game while an interstitial is up.</summary>
public sealed class InterstitialAudioManager : Component
{
    public required Interstitial Interstitial { get; init; }

    public required AudioSnapshotController SnapshotController { get; init; }

    public required AudioSnapshot OffSnapshot { get; init; }

    protected override void OnCreate()
    {
        Interstitial.Opened += _ => SnapshotController.TransitionTo(OffSnapshot);
        Interstitial.Closed += _ => SnapshotController.Revert();
    }
}
