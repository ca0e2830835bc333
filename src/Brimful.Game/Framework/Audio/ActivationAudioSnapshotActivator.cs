namespace Brimful.Common.Audio;

/// <summary>Holds a snapshot while its node is active, except when that is only for loading.</summary>
public sealed class ActivationAudioSnapshotActivator : Component
{
    private AudioSnapshot? _preRecordingSnapshot;

    /// <summary>The node whose loader, if it has one, is consulted.</summary>
    public required Node Object { get; init; }

    public required AudioSnapshotManager SnapshotManager { get; init; }

    public required AudioSnapshot Snapshot { get; init; }

    public bool TransitionOn { get; init; } = true;

    /// <summary>Seconds, multiplied by the time scale.</summary>
    public float TransitionOnDuration { get; init; }

    public bool TransitionOff { get; init; } = true;

    public float TransitionOffDuration { get; init; }

    private bool IsLoading => Object.Find<ILoader>() is { LoadState: LoadState.Loading };

    protected override void OnActivated()
    {
        if (IsLoading)
            return;

        _preRecordingSnapshot = SnapshotManager.GetActiveSnapshot();
        if (TransitionOn)
            SnapshotManager.TransitionTo(Snapshot, TransitionOnDuration * Time.Scale);
    }

    protected override void OnDeactivated()
    {
        if (TransitionOff && !IsLoading)
            SnapshotManager.TransitionTo(_preRecordingSnapshot, TransitionOffDuration * Time.Scale);
    }
}
