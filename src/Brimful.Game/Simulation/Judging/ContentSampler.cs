namespace Brimful.Judging;

/// <summary>Looks at where a pot's content is at intervals of game time, and keeps where it was at the look before.</summary>
public abstract class ContentSampler : Component
{
    private float _remainingStep;

    public event EventHandler? StillnessDetected;

    public required float DetectionStep { get; init; }

    /// <summary>The tags of the content's root nodes that are tracked.</summary>
    public required string[] DetectionTags { get; init; }

    public bool IsDetecting { get; private set; }

    protected List<(Node Content, Vector2 LastPosition)> Tracked { get; } = new(200);

    public virtual void EndDetection()
    {
        Tracked.Clear();
        IsDetecting = false;
    }

    /// <summary>Content that arrives later is not tracked.</summary>
    protected void Track(IEnumerable<Node> contents)
    {
        foreach (var content in contents)
        {
            if (DetectionTags.Contains(content.Tag))
                Tracked.Add((content, content.Position));
        }

        _remainingStep = DetectionStep;
        IsDetecting = true;
    }

    /// <summary>Where that item is and how far it has moved since the last sample; false when it is switched off.</summary>
    protected bool TryMeasure(int index, out Vector2 position, out Vector2 travel)
    {
        var (content, lastPosition) = Tracked[index];
        position = content.IsActive ? content.Position : lastPosition;
        travel = position - lastPosition;
        Tracked[index] = (content, position);
        return content.IsActive;
    }

    protected void ReportStillness() => StillnessDetected?.Invoke(this);

    protected abstract void Sample();

    protected override void Tick()
    {
        if (!IsDetecting)
            return;

        if (_remainingStep > 0)
        {
            _remainingStep -= Time.Delta;
            return;
        }

        _remainingStep = DetectionStep;
        Sample();
    }
}
