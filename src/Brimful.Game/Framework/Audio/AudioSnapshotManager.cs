namespace Brimful.Common.Audio;

/// <summary>Remembers which snapshot is in force, so that whoever switches the mix can switch it back.</summary>
public sealed class AudioSnapshotManager : Asset
{
    private AudioSnapshot? _activeSnapshot;

    public required AudioSnapshot DefaultSnapshot { get; init; }

    public AudioSnapshot GetActiveSnapshot() => _activeSnapshot ?? DefaultSnapshot;

    /// <summary>Given no snapshot, it forgets the choice and leaves the mixer alone.</summary>
    public void TransitionTo(AudioSnapshot? snapshot, float transitionDuration)
    {
        _activeSnapshot = snapshot;
        snapshot?.TransitionTo(transitionDuration);
    }
}
