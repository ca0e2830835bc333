namespace Brimful.Common.Widgets;

/// <summary>Opens the address of a clicked link in a label.</summary>
public sealed class OpenTextHyperlinks : Component, IPressHandler
{
    public required Label TextLabel { get; init; }

    public void OnPointerClicked(Pointer pointer)
    {
        if (TextLabel.IsActiveAndEnabled && TextLabel.LinkAt(pointer.Position) is { } address)
            App.Current.OpenAddress(address);
    }
}
