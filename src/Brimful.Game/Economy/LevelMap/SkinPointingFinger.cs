namespace Brimful.LevelMap;

/// <summary>Goes away when what it points at cannot be pressed.</summary>
public sealed class SkinPointingFinger : Component
{
    public required CanvasGroup CanvasGroup { get; init; }

    protected override void Tick()
    {
        if (!CanvasGroup.Interactable)
            Node.SetActive(false);
    }
}
