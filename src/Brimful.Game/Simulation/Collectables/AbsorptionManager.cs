namespace Brimful.Collectables;

/// <summary>Flies items to a destination on real time. They fly as its siblings, so that a flight moves along with the camera.</summary>
public sealed class AbsorptionManager : Component
{
    private readonly List<IAbsorbable> _absorbables = new(5);
    private readonly List<float> _absorberProgress = new(5);
    private readonly List<AbsorptionSettings> _absorptionSettings = new(5);

    public event EventHandler<IAbsorbable>? AbsorptionStarted;

    public event EventHandler<IAbsorbable>? AbsorptionEnded;

    public required Node Destination { get; init; }

    public bool RevertScaleStateOnEnd { get; init; } = true;

    /// <summary>Units of the destination's parent per second, as the crow flies.</summary>
    public float AbsorptionSpeed { get; init; } = 25;

    /// <summary>The factor on an item's scale by the end of its flight.</summary>
    public required float DestinationScale { get; init; }

    public required Ease VerticalEase { get; init; }

    public required Ease HorizontalEase { get; init; }

    /// <summary>The items in flight.</summary>
    public IReadOnlyList<IAbsorbable> Absorbables => _absorbables;

    public void Absorb(IAbsorbable item)
    {
        item.Node.SetParent(Destination.Parent);
        var start = item.Node.LocalPosition;
        _absorbables.Add(item);
        _absorberProgress.Add(0);
        _absorptionSettings.Add(new(start, item.Node.LocalScale.X, Vector2.Distance(start, Destination.LocalPosition) / AbsorptionSpeed));
        AbsorptionStarted?.Invoke(this, item);
    }

    /// <summary>Ends every flight at once, as if it had arrived.</summary>
    public void ClearAll()
    {
        while (_absorbables.Count > 0)
            End(_absorbables.Count - 1);
    }

    protected override void OnDeactivated() => ClearAll();

    protected override void Tick()
    {
        for (var i = _absorbables.Count - 1; i >= 0; i--)
        {
            var (item, (start, scale, duration)) = (_absorbables[i], _absorptionSettings[i]);
            var progress = _absorberProgress[i] = duration > 0 ? MathF.Min(1, _absorberProgress[i] + Time.UnscaledDelta / duration) : 1;
            var eased = new Vector2(HorizontalEase.Evaluate(progress), VerticalEase.Evaluate(progress));
            item.Node.LocalPosition = start + (Destination.LocalPosition - start) * eased;
            item.Node.Scaled(Maths.Lerp(scale, scale * DestinationScale, progress));
            item.SetAbsorptionProgress(progress);
            if (progress >= 1)
                End(i);
        }
    }

    private void End(int index)
    {
        var item = _absorbables[index];
        if (RevertScaleStateOnEnd)
            item.Node.Scaled(1);

        _absorbables.RemoveAt(index);
        _absorberProgress.RemoveAt(index);
        _absorptionSettings.RemoveAt(index);
        AbsorptionEnded?.Invoke(this, item);
    }

    private readonly record struct AbsorptionSettings(Vector2 StartPosition, float StartScale, float Duration);
}
