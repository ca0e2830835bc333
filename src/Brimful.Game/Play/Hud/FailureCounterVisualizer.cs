namespace Brimful.FailCounters;

/// <summary>One lamp. <paramref name="On"/> lies over <paramref name="Off"/>, which always shows.</summary>
public sealed record FailurePointVisualizer(Image Off, Image On);

/// <summary>Lights as many lamps as its counter says.</summary>
public sealed class FailureCounterVisualizer : Component
{
    public required IntCounter FailureCounter { get; init; }

    public required IReadOnlyList<FailurePointVisualizer> FailurePointVisualizers { get; init; }

    protected override void OnCreate()
    {
        FailureCounter.ValueChanged += OnValueChanged;

        // A restart zeroes the counter without reporting a change.
        FailureCounter.Restarted += Refresh;
    }

    protected override void OnDisposed()
    {
        FailureCounter.ValueChanged -= OnValueChanged;
        FailureCounter.Restarted -= Refresh;
    }

    private void OnValueChanged(object sender, ChangeEventArgs<int> change) => Refresh(sender);

    private void Refresh(object sender)
    {
        for (var i = 0; i < FailurePointVisualizers.Count; i++)
            FailurePointVisualizers[i].On.Node.SetActive(i < FailureCounter.Value);
    }
}
