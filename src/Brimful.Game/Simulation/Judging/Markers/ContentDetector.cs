/*
 * Runs a marker's state machine and times its contact with content. Callers move it through
 * SetState, which applies the state's effects and then raises StateChanged for the sound,
 * animation and flake listeners. Only Seeking does work in the physics tick: it polls the box,
 * grows or clears the elapsed time, and moves on to DetectionConfirmed when the time is full.
 */
namespace Brimful.ContentDetectors;

public enum ContentDetectorState
{
    Idle,
    Seeking,
    DetectionConfirmed,
    Hidden,
}

/// <summary>A fill marker. It sits on a pot's mouth and is confirmed once content has stayed in the box below it for long enough.</summary>
public sealed class ContentDetector : Component
{
    private readonly Collider[] _hits = new Collider[5];
    private float _elapsedDetectionDuration;

    public event EventHandler<ChangeEventArgs<ContentDetectorState>>? StateChanged;

    public required BoxCollider Box { get; init; }

    public required Body Body { get; init; }

    /// <summary>Real seconds of unbroken contact, whatever the time scale.</summary>
    public required float DetectionDuration { get; init; }

    public required string[] DetectedTags { get; init; }

    /// <summary>The height of the box in world units.</summary>
    public float Height { get; init; } = 0.69f;

    public ContentDetectorState State { get; private set; }

    public float DetectionProgress { get; private set; }

    public void Initialize(float width)
    {
        SetState(ContentDetectorState.Idle);
        // Height is in world units but the box is sized in the node's own, so the scale is divided
        // out: 0.69 at scale 0.5 gives 1.38. The offset of half that puts the box's top edge on
        // the marker's origin.
        var localHeight = Height / Node.Scale.Y;
        Box.Size = new Vector2(width, localHeight);
        Box.Offset = new Vector2(0, -localHeight / 2);
        DetectionProgress = 0;
    }

    public void SetState(ContentDetectorState state)
    {
        if (!Node.IsActive || state == State)
            return;

        var previous = State;
        State = state;
        // The effects come before the event, so listeners already see the new state, body and
        // progress.
        ApplyState();
        StateChanged?.Invoke(this, new(state, previous));
    }

    protected override void OnActivated() => SetState(ContentDetectorState.Idle);

    protected override void OnDeactivated() => SetState(ContentDetectorState.Idle);

    protected override void PhysicsTick()
    {
        if (State != ContentDetectorState.Seeking)
            return;

        // One step without contact throws away all the time gathered so far.
        _elapsedDetectionDuration = SeesContent() ? _elapsedDetectionDuration + Time.UnscaledDelta : 0;
        DetectionProgress = Maths.Clamp01(_elapsedDetectionDuration / DetectionDuration);
        if (DetectionProgress >= 1)
            SetState(ContentDetectorState.DetectionConfirmed);
    }

    private bool SeesContent()
    {
        foreach (var hit in _hits.AsSpan(0, Box.GetTouching(_hits, LayerMask.Of(Layers.InPotLayer))))
        {
            if (DetectedTags.Contains(hit.Node.Tag))
                return true;
        }

        return false;
    }

    private void ApplyState()
    {
        // Every change of state restarts the timing. Seeking keeps the old progress only until the
        // next physics step recomputes it, and Hidden leaves the body as the previous state had
        // it.
        _elapsedDetectionDuration = 0;
        (Body.IsSimulated, DetectionProgress) = State switch
        {
            ContentDetectorState.Idle => (false, 0),
            ContentDetectorState.Seeking => (true, DetectionProgress),
            ContentDetectorState.DetectionConfirmed => (true, 1),
            ContentDetectorState.Hidden => (Body.IsSimulated, DetectionProgress),
            _ => throw new InvalidOperationException(),
        };
    }
}
