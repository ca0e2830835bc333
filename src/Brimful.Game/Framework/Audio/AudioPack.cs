namespace Brimful.Common.Audio;

/// <summary>A set of clips and the rules for playing one of them. Packs of one name share their interval and their last pick.</summary>
public sealed class AudioPack : Asset
{
    public bool AvoidRepeats { get; init; } = true;

    /// <summary>Whether <see cref="MinPlayInterval"/> is enforced, across all players of the pack.</summary>
    public bool CapPlay { get; init; }

    /// <summary>Seconds of real time.</summary>
    public float MinPlayInterval { get; init; }

    public bool RandomizeVolume { get; init; }

    public Vector2 VolumeRange { get; init; } = new(0, 1);

    public bool RandomizePitch { get; init; }

    public Vector2 PitchRange { get; init; } = Vector2.One;

    public List<AudioClip> AudioClips { get; init; } = [];

    public static bool ValidateAudioClips(IReadOnlyList<AudioClip?>? clips) =>
        clips is not null && !clips.Contains(null) && clips.DistinctBy(clip => clip!.Name).Count() == clips.Count;

    public bool ValidateMinInterval(float interval) => interval > 0 || !CapPlay;

    public bool AreAnyNullClipsAvailable() => AudioClips.Exists(clip => clip is null);

    public void RemoveNullClips() => AudioClips.RemoveAll(clip => clip is null);
}
