namespace Brimful.Popups;

/// <summary>Takes the screen from any other popup when it is activated.</summary>
public class Popup : Component
{
    public required ActivePopup ActivePopup { get; init; }

    public int Priority { get; init; }

    protected override void OnActivated() => ActivePopup.SetActivePopup(this);

    protected override void OnDeactivated()
    {
        ActivePopup.Remove(this);
        Node.SetActive(false);
    }
}
