namespace Brimful.Common.Audio;

/// <summary>Switches the mix at once and can take back its latest switch.</summary>
public sealed class AudioSnapshotController : Component
{
    private AudioSnapshot? _revertSnapshot;

    public required AudioSnapshotManager SnapshotManager { get; init; }

    public void TransitionTo(AudioSnapshot snapshot)
    {
        _revertSnapshot = SnapshotManager.GetActiveSnapshot();
        SnapshotManager.TransitionTo(snapshot, 0);
    }

    public void Revert()
    {
        if (_revertSnapshot is null)
            return;

        SnapshotManager.TransitionTo(_revertSnapshot, 0);
        _revertSnapshot = null;
    }
}
