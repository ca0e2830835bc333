namespace Brimful.DevTools.Launchers;

/// <summary>Opens a dialog without playing for it, one at a time.</summary>
public abstract class DialogLauncher<T> : Component where T : Dialog
{
    private T? _dialog;

    public required Template Dialog { get; init; }

    protected T Open()
    {
        if (_dialog.OrNull() is { Node.IsActive: true } previous)
            previous.Node.Get<SpawnManager>().Despawn();

        return _dialog = GlobalPoolManager.Instance[Dialog].Spawn<T>();
    }
}
