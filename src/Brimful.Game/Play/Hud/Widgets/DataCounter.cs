namespace Brimful.UI;

/// <summary>A stored number that counts up when it rises.</summary>
public sealed class DataCounter : DataView
{
    public required TextCounter TextCounter { get; init; }

    public override void UpdateCounterValue() => TextCounter.Set(StoredValue, tween: true);

    protected override void OnActivated()
    {
        TextCounter.Set(StoredValue, tween: false);
        base.OnActivated();
    }
}
