namespace Brimful.Gameplay;

/// <summary>Turns a press of its button into a request to play again.</summary>
public sealed class ReloadGameButton : Component
{
    public event Action? ReloadActivated;

    public required Button Button { get; init; }

    public void ProcessClick()
    {
        if (Button.Node.IsActiveInHierarchy && Enabled && Button.Interactable)
            ReloadActivated?.Invoke();
    }

    protected override void OnCreate() => Button.Clicked += ProcessClick;
}
