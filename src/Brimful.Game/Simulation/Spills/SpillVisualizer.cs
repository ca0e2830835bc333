/*
 * Switches an image between two colours and, where a glow node is given, turns that node on and
 * off with it.
 */
namespace Brimful.Spills;

/// <summary>One pip of the spill display.</summary>
public sealed class SpillVisualizer : Component
{
    public required Color OffColor { get; init; }

    public required Color OnColor { get; init; }

    public required Image Image { get; init; }

    public Node? Glow { get; init; }

    public void SetOn() => Show(isOn: true);

    public void SetOff() => Show(isOn: false);

    private void Show(bool isOn)
    {
        Image.Color = isOn ? OnColor : OffColor;
        Glow?.SetActive(isOn);
    }
}
