namespace Brimful.SkinCollection;

/// <summary>A button's action: opens the collection, unless it is still open.</summary>
public sealed class OpenSkinsDialog : Component
{
    private Node? _activeDialog;

    public required Template SkinsDialog { get; init; }

    public void Open()
    {
        if (_activeDialog is not { IsAlive: true, IsActive: true })
            _activeDialog = GlobalPoolManager.Instance[SkinsDialog].Spawn().Node;
    }
}
