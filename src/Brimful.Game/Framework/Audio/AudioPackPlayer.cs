namespace Brimful.Common.Audio;

/// <summary>Plays a random clip of one pack through one source.</summary>
public class AudioPackPlayer : Component
{
    private const int MostDraws = 5;

    /// <summary>Raised just before the clip starts.</summary>
    public event EventHandler<AudioClip>? ClipPlayed;

    public required AudioSource AudioSource { get; init; }

    public required AudioPack AudioPack { get; set; }

    public bool PlayOnAwake { get; set; }

    /// <summary>Plays over whatever the source is playing, rather than giving way to it.</summary>
    public bool PlayOneShot { get; set; }

    private static Dictionary<string, float> GlobalPlayTimestamps => PerRun.Get<PackHistory>().PlayTimestamps;

    private static Dictionary<string, int> GlobalLastPlayIndex => PerRun.Get<PackHistory>().LastPlayIndex;

    /// <summary>Whether the pack's minimum interval allows a play now.</summary>
    public bool CanPlay() =>
        !AudioPack.CapPlay
        || !GlobalPlayTimestamps.TryGetValue(AudioPack.Name, out var last)
        || Time.Real - last >= AudioPack.MinPlayInterval;

    /// <summary>True when a clip was started. A busy source refuses, but the attempt still counts against the pack.</summary>
    public bool Play()
    {
        var pack = AudioPack;
        if (pack.AudioClips.Count == 0 || !CanPlay())
            return false;

        if (pack.CapPlay)
            GlobalPlayTimestamps[pack.Name] = Time.Real;
        if (pack.RandomizeVolume)
            AudioSource.Volume = Rng.Float(pack.VolumeRange.X, pack.VolumeRange.Y);
        if (pack.RandomizePitch)
            AudioSource.Pitch = Rng.Float(pack.PitchRange.X, pack.PitchRange.Y);

        var clip = pack.AudioClips[PickIndex(pack)];
        if (PlayOneShot)
        {
            ClipPlayed?.Invoke(this, clip);
            AudioSource.PlayOneShot(clip);
            return true;
        }

        if (AudioSource.IsPlaying)
            return false;

        AudioSource.Clip = clip;
        ClipPlayed?.Invoke(this, clip);
        AudioSource.Play();
        return true;
    }

    protected override void OnActivated()
    {
        if (PlayOnAwake)
            Play();
    }

    private static int PickIndex(AudioPack pack)
    {
        var count = pack.AudioClips.Count;
        if (!pack.AvoidRepeats)
            return Rng.Index(count);
        if (!GlobalLastPlayIndex.TryGetValue(pack.Name, out var last))
            return GlobalLastPlayIndex[pack.Name] = Rng.Index(count);

        var index = 0;
        for (var draws = 0; count > 1 && draws < MostDraws; draws++)
        {
            index = Rng.Index(count);
            if (index != last)
                break;
        }

        return GlobalLastPlayIndex[pack.Name] = index;
    }

    private sealed class PackHistory
    {
        public Dictionary<string, float> PlayTimestamps { get; } = new(20);

        public Dictionary<string, int> LastPlayIndex { get; } = new(20);
    }
}
