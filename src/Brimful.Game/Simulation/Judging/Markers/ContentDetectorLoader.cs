namespace Brimful.ContentDetectors;

/// <summary>Takes a marker through its confirmed state behind the cover, so that the first real one finds everything ready.</summary>
public sealed class ContentDetectorLoader : ActivationLoader
{
    public required ContentDetector ContentDetector { get; init; }

    protected override void BeginPreloadHook()
    {
        base.BeginPreloadHook();
        ContentDetector.SetState(ContentDetectorState.DetectionConfirmed);
    }

    protected override void EndPreloadHook()
    {
        base.EndPreloadHook();
        ContentDetector.SetState(ContentDetectorState.Idle);
    }
}
