namespace Brimful.Common.Overlays;

/// <summary>What becomes of an overlay that has closed, besides being inactive.</summary>
public enum OverlayDeactivationAction
{
    None = 0,
    Despawn = 1,
    Destroy = 2,
}

/// <summary>
/// A modal canvas that opens when activated and closes with a result. Its animator answers the triggers "Open" and "Close", and the
/// closing animation ends by deactivating the node.
/// </summary>
public class Overlay<T> : Component
{
    public const string OpenHashName = "Open";
    public const string CloseHashName = "Close";

    private readonly int _openHash = Animator.Hash(OpenHashName);
    private readonly int _closeHash = Animator.Hash(CloseHashName);
    private Animator _animator = null!;
    private bool _isClosing;

    public event EventHandler<T>? Closed;

    /// <summary>The overlay has closed and is being put away.</summary>
    public event EventHandler? Deactivated;

    public bool FindWorldCamera { get; init; }

    public OverlayDeactivationAction DeactivationAction { get; init; }

    public Canvas Canvas => field ??= Node.Get<Canvas>();

    public virtual void Close(T result)
    {
        // Before anybody hears the result, or a double click would act, and pay, twice.
        Canvas.Interactable = false;
        try
        {
            Closed?.Invoke(this, result);
        }
        finally
        {
            // A listener's error must not leave a dead overlay blocking the game.
            BeginClosing();
        }
    }

    public bool ValidateDeactivationAction(OverlayDeactivationAction action) =>
        action != OverlayDeactivationAction.Despawn || Node.Find<SpawnManager>() is not null;

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    protected override void OnActivated()
    {
        if (FindWorldCamera)
            Canvas.Camera = Stage.FindByTag(Tags.UICamera)?.Find<Camera>() ?? Camera.Main;

        Canvas.Interactable = true;
        _isClosing = false;
        _animator.SetTrigger(_openHash);
    }

    protected override void OnDeactivated()
    {
        if (_isClosing)
            PutAway();
    }

    private void BeginClosing()
    {
        if (!Node.IsActiveInHierarchy)
        {
            PutAway();
            return;
        }

        _isClosing = true;
        _animator.SetTrigger(_closeHash);
    }

    private void PutAway()
    {
        _isClosing = false;
        Deactivated?.Invoke(this);
        Node.SetActive(false);
        switch (DeactivationAction)
        {
            case OverlayDeactivationAction.None:
                break;
            case OverlayDeactivationAction.Despawn:
                if (!Node.Get<SpawnManager>().Despawn())
                    Node.Destroy();
                break;
            case OverlayDeactivationAction.Destroy:
                Node.Destroy();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(DeactivationAction), DeactivationAction, null);
        }
    }
}
