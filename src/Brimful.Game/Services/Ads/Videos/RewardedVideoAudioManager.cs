/*
 * Listens to the video manager from creation on, but its event handlers only raise flags, and the
 * next tick turns them into snapshot changes.
 */
namespace Brimful.Common.Advertisements.Videos;

/// <summary>Silences the game while a rewarded video plays.</summary>
public sealed class RewardedVideoAudioManager : Component
{
    private bool _handleOpened;
    private bool _handleClosed;

    public required RewardedVideoManager RewardedVideoManager { get; init; }

    public required AudioSnapshotController SnapshotController { get; init; }

    public required AudioSnapshot OffSnapshot { get; init; }

    protected override void OnCreate()
    {
        RewardedVideoManager.Opened += _ => _handleOpened = true;
        RewardedVideoManager.Closed += _ => _handleClosed = true;
        RewardedVideoManager.ShowFailed += _ => _handleClosed = true;
    }

    protected override void Tick()
    {
        if (_handleOpened)
            SnapshotController.TransitionTo(OffSnapshot);
        // Checked after the opening flag, so when a showing opens and ends between two ticks, the
        // revert comes last and the sound is not left off.
        if (_handleClosed)
            SnapshotController.Revert();
        _handleOpened = _handleClosed = false;
    }
}
