namespace Brimful.Common.Widgets;

/// <summary>A toggle whose state decides whether its button can be pressed.</summary>
public class ToggleButton : Toggle
{
    public required Button Button { get; init; }

    public bool IsOnInteractable { get; set; }

    public bool IsOffInteractable { get; set; }

    public override void Refresh()
    {
        base.Refresh();
        Button.Interactable = IsToggledOn ? IsOnInteractable : IsOffInteractable;
    }
}
