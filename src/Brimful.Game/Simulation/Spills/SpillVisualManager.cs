/*
 * Repaints the whole row of pips from SpillCounter on activation and at each change of the count,
 * so pips also go out when the count falls.
 */
namespace Brimful.Spills;

/// <summary>Lights one pip for each spill.</summary>
public sealed class SpillVisualManager : Component
{
    public required IntCounter SpillCounter { get; init; }

    public required IReadOnlyList<SpillVisualizer> SpillVisualizers { get; init; }

    protected override void OnCreate() => SpillCounter.ValueChanged += OnCountChanged;

    protected override void OnActivated() => Show();

    protected override void OnDisposed() => SpillCounter.ValueChanged -= OnCountChanged;

    private void OnCountChanged(object sender, ChangeEventArgs<int> change) => Show();

    private void Show()
    {
        for (var i = 0; i < SpillVisualizers.Count; i++)
        {
            // A count of 2 lights pips 0 and 1; a count beyond the list lights them all.
            if (i < SpillCounter.Value)
                SpillVisualizers[i].SetOn();
            else
                SpillVisualizers[i].SetOff();
        }
    }
}
