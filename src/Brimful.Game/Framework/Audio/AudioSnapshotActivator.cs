namespace Brimful.Common.Audio;

/// <summary>Fades to a snapshot at its start and at every later activation.</summary>
public sealed class AudioSnapshotActivator : Component
{
    private AudioSnapshot? _defaultSnapshot;
    private bool _isStarted;

    public required AudioSnapshotManager SnapshotManager { get; init; }

    public required AudioSnapshot Snapshot { get; init; }

    public float TransitionDuration { get; init; } = 0.16f;

    /// <summary>Fades back, on deactivation, to the snapshot that this one replaced.</summary>
    public bool RevertOnDisable { get; init; }

    protected override void OnStart()
    {
        _isStarted = true;
        Apply();
    }

    protected override void OnActivated()
    {
        if (_isStarted)
            Apply();
    }

    protected override void OnDeactivated()
    {
        if (RevertOnDisable)
            SnapshotManager.TransitionTo(_defaultSnapshot, TransitionDuration);
    }

    private void Apply()
    {
        _defaultSnapshot = SnapshotManager.GetActiveSnapshot();
        SnapshotManager.TransitionTo(Snapshot, TransitionDuration);
    }
}
