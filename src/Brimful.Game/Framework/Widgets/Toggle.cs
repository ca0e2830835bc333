namespace Brimful.Common.Widgets;

/// <summary>A switch that shows one of two nodes. It takes no input itself: a button or its owner turns it.</summary>
public class Toggle : Component
{
    public event Action? ToggledOff;

    public event Action? ToggledOn;

    public required Node Off { get; init; }

    public required Node On { get; init; }

    public bool IsToggledOn { get; private set; }

    public void ToggleOn() => Set(true);

    public void ToggleOff() => Set(false);

    /// <summary>Does nothing when the toggle is in that state already.</summary>
    public void Set(bool isOn)
    {
        if (IsToggledOn == isOn)
            return;

        IsToggledOn = isOn;
        Refresh();
        (isOn ? ToggledOn : ToggledOff)?.Invoke();
    }

    public virtual void Refresh()
    {
        Off.SetActive(!IsToggledOn);
        On.SetActive(IsToggledOn);
    }

    protected override void OnActivated() => Refresh();
}
