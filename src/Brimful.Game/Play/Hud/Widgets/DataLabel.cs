/*
 * Draws the stored value before the base class subscribes, then again whenever a data change names
 * its key.
 */
namespace Brimful.UI;

/// <summary>A stored number, as it stands.</summary>
public sealed class DataLabel : DataView
{
    public required Label Text { get; init; }

    public override void UpdateCounterValue() => Text.SetNumber(StoredValue);

    protected override void OnActivated()
    {
        UpdateCounterValue();
        base.OnActivated();
    }
}
