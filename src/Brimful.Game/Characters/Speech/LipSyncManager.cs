/*
 * Drives the loudness visualizers from one audio source at a time. StartLipSync hands the source
 * to the monitor, and each LateTick maps the measured RMS through VolumeScale and passes the
 * result on. A line ends when its source falls silent, on a direct call or on deactivation, and
 * all three go through StopLipSync, which resets the visualizers and raises StoppedLipSync.
 */
namespace Brimful.Speech;

/// <summary>The talking mouth: it follows the loudness of a source, through the monitor beside it, until the line ends.</summary>
public sealed class LipSyncManager : Component
{
    private AudioSourceLoudnessMonitor _monitor = null!;
    private AudioSource? _audioSource;

    public event EventHandler? StartedLipSync;

    public event EventHandler? StoppedLipSync;

    public string MouthAssetName { get; init; } = "OpenMouth";

    public required SpriteAtlas ExpressionAtlas { get; init; }

    /// <summary>From the measured RMS loudness to the magnitude that is shown.</summary>
    public required Curve VolumeScale { get; init; }

    public required LoudnessVisualizer[] LoudnessVisualizers { get; init; }

    public bool IsTalking => _audioSource is not null;

    /// <summary>Starts the source too, unless it is playing.</summary>
    public void StartLipSync(AudioSource audioSource)
    {
        // One line does not replace another here: the caller must stop the current one first, as
        // MouthActivationManager does.
        if (IsTalking)
            throw new InvalidOperationException();

        if (!audioSource.IsPlaying)
            audioSource.Play();
        _monitor.BeginMeasure(audioSource);
        _audioSource = audioSource;
        StartedLipSync?.Invoke(this);
    }

    /// <summary>Stops the source too.</summary>
    public void StopLipSync()
    {
        if (_audioSource is null)
            throw new InvalidOperationException();

        _audioSource.Stop();
        // Cleared before the event, because MouthActivationManager's handler deactivates this
        // node, and OnDeactivated would otherwise try to stop the line again.
        _audioSource = null;
        _monitor.EndMeasure();
        foreach (var visualizer in LoudnessVisualizers)
            visualizer.StopVisualization();
        StoppedLipSync?.Invoke(this);
    }

    protected override void OnCreate()
    {
        _monitor = Node.Get<AudioSourceLoudnessMonitor>();
        var mouth = ExpressionAtlas.Find(MouthAssetName) ?? throw new InvalidOperationException($"There is no mouth \"{MouthAssetName}\".");
        if (Node.Find<SpriteRenderer>() is { } renderer)
            renderer.Sprite = mouth;
        else
            Node.Get<Image>().ShowAtOwnSize(mouth);
    }

    protected override void LateTick()
    {
        if (_audioSource is null)
            return;

        var magnitude = VolumeScale.Evaluate(_monitor.RMS);
        foreach (var visualizer in LoudnessVisualizers)
            visualizer.VisualizeLoudness(magnitude);
        // Checked after the visualizers have been fed, so that the reset in StopLipSync is the
        // last thing they receive.
        if (!_audioSource.IsPlaying)
            StopLipSync();
    }

    protected override void OnDeactivated()
    {
        if (IsTalking)
            StopLipSync();
    }
}
