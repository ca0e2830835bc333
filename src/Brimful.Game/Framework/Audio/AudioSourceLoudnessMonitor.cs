namespace Brimful.Common.Audio;

/// <summary>Measures, a few times a second, how loud a source's clip is where it is being played.</summary>
public sealed class AudioSourceLoudnessMonitor : Component
{
    private AudioSource? _audioSource;
    private float[] _clipSampleData = [];
    private float _lastUpdateTime;

    /// <summary>Seconds of real time between measurements.</summary>
    public float UpdateStep { get; init; } = 0.1f;

    /// <summary>Seconds of the clip that one measurement covers.</summary>
    public float SampleDuration { get; init; } = 0.02f;

    public bool IsMeasuring => _audioSource is not null;

    /// <summary>0 while nothing plays.</summary>
    public float RMS { get; private set; }

    public float Db { get; private set; }

    public void BeginMeasure(AudioSource audioSource)
    {
        var clip = audioSource.Clip ?? throw new ArgumentException($"{audioSource} has no clip.", nameof(audioSource));
        EndMeasure();
        _audioSource = audioSource;
        Array.Resize(ref _clipSampleData, (int)MathF.Ceiling(SampleDuration * (clip.Frequency * clip.Channels)));
    }

    public void EndMeasure()
    {
        _audioSource = null;
        _lastUpdateTime = 0;
        RMS = 0;
    }

    protected override void OnDeactivated() => EndMeasure();

    protected override void Tick()
    {
        if (_audioSource is not { IsPlaying: true, Clip: { } clip })
        {
            RMS = 0;
            return;
        }

        if (Time.Real - _lastUpdateTime < UpdateStep)
            return;

        _lastUpdateTime = Time.Real;
        clip.Read(_clipSampleData, _audioSource.Position);
        AudioHelper.GetVolume(_clipSampleData, out var rms, out var db);
        (RMS, Db) = (rms, db);
    }
}
