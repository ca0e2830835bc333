namespace Brimful.Common.Audio;

/// <summary>Plays one-shots on the source beside it, no faster than an interval of its own or one shared under a key.</summary>
public sealed class RateCappedAudioPlayer : Component
{
    private AudioSource _source = null!;
    private float _lastPlayTimestamp;

    public bool PlayOnAwake { get; init; }

    /// <summary>Seconds of real time.</summary>
    public float MinInterval { get; init; }

    /// <summary>Shares the interval with every player of the same <see cref="GlobalRateKey"/>.</summary>
    public bool GlobalRateCap { get; init; }

    public StringReference GlobalRateKey { get; init; } = "";

    /// <summary>Plays a random clip of <see cref="AudioPack"/>, ignoring the pack's rules, instead of the source's own.</summary>
    public bool PlayFromAudioPack { get; init; }

    public AudioPack? AudioPack { get; init; }

    public bool RandomizePitch { get; init; }

    public Vector2Reference PitchRange { get; init; } = Vector2.One;

    private static Dictionary<string, float> GlobalPlayTimestamps => PerRun.Get<KeyHistory>().PlayTimestamps;

    public void Play()
    {
        var last = GlobalRateCap ? GlobalPlayTimestamps[GlobalRateKey] : _lastPlayTimestamp;
        if (Time.Real - last <= MinInterval)
            return;

        _lastPlayTimestamp = Time.Real;
        if (GlobalRateCap)
            GlobalPlayTimestamps[GlobalRateKey] = Time.Real;
        if (RandomizePitch)
            _source.Pitch = Rng.Float(PitchRange.Value.X, PitchRange.Value.Y);

        _source.PlayOneShot(PlayFromAudioPack ? AudioPack!.AudioClips[Rng.Index(AudioPack.AudioClips.Count)] : _source.Clip);
    }

    protected override void OnCreate()
    {
        _source = Node.Get<AudioSource>();
        GlobalPlayTimestamps.TryAdd(GlobalRateKey, float.MinValue);
    }

    protected override void OnActivated()
    {
        if (PlayOnAwake)
            Play();
    }

    private sealed class KeyHistory
    {
        public Dictionary<string, float> PlayTimestamps { get; } = new(20);
    }
}
