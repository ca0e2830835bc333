namespace Brimful.Common.Privacy;

/// <summary>Lights the button on its node while it can be pressed.</summary>
public sealed class BirthYearAcceptButton : Component
{
    public required Node EnabledBackground { get; init; }

    public void SetIsInteractable(bool isInteractable)
    {
        Node.Get<Button>().Interactable = isInteractable;
        EnabledBackground.SetActive(isInteractable);
    }
}
