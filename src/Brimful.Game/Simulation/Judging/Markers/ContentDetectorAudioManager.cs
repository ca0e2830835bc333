/*
 * Listens to the marker above it and plays the node's sound on confirmation, unless another marker
 * played too recently.
 */
namespace Brimful.ContentDetectors;

/// <summary>Chimes when its marker is confirmed. Markers that confirm together sound once.</summary>
public sealed class ContentDetectorAudioManager : Component
{
    private AudioSource _source = null!;

    public required float MinPlaySeperation { get; init; }

    protected override void OnCreate()
    {
        _source = Node.Get<AudioSource>();
        Node.GetInParents<ContentDetector>().StateChanged += OnStateChanged;
    }

    private void OnStateChanged(object sender, ChangeEventArgs<ContentDetectorState> change)
    {
        // LastPlay is shared between markers, so with a separation of 0.1 a second confirmation
        // 0.05 seconds after the first stays silent and leaves the stored time alone.
        var last = PerRun.Get<LastPlay>();
        if (change.NewValue != ContentDetectorState.DetectionConfirmed || Time.Unscaled - last.Time < MinPlaySeperation)
            return;

        last.Time = Time.Unscaled;
        _source.Play();
    }

    private sealed class LastPlay
    {
        public float Time;
    }
}
