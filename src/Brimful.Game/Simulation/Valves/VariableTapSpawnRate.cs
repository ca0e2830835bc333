namespace Brimful.Valves;

/// <summary>Changes a tap's rate at random moments while it pours.</summary>
public sealed class VariableTapSpawnRate : Component
{
    private float _defaultSpawnRate;
    private float _remainingPeriod;

    public required Tap Tap { get; init; }

    /// <summary>The factor on the authored rate, over a uniform value.</summary>
    public required Curve VariancePower { get; init; }

    /// <summary>The least and greatest seconds of pouring between two changes.</summary>
    public Vector2 VariancePeriod { get; init; }

    protected override void OnCreate() => _defaultSpawnRate = Tap.SpawnRate.Value;

    protected override void OnActivated() => RefreshRate();

    protected override void Tick()
    {
        if (!Tap.IsOpen)
            return;

        _remainingPeriod -= Time.UnscaledDelta;
        if (_remainingPeriod <= 0)
            RefreshRate();
    }

    private void RefreshRate()
    {
        Tap.SpawnRate = _defaultSpawnRate * VariancePower.Evaluate(Rng.Value);
        _remainingPeriod = Rng.Float(VariancePeriod.X, VariancePeriod.Y);
    }
}
