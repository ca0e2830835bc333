namespace Brimful.Common.Windows;

/// <summary>A window with an animation for each way of coming and going. The closing ones end in <see cref="Deactivate"/>.</summary>
public class AnimatedWindow : Window
{
    public const string OpenForward = "OpenForward";
    public const string CloseForward = "CloseForward";
    public const string OpenBackward = "OpenBackward";
    public const string CloseBackward = "CloseBackward";

    private Animator _animator = null!;
    private bool _isClosing;

    public override void Open(WindowFlow flow)
    {
        // The closing animation would hide the window after all; deactivating resets the animator.
        if (_isClosing)
            Deactivate();
        if (Node.IsActive)
            return;

        Node.SetActive(true);
        if (Node.IsActiveInHierarchy && flow != WindowFlow.None)
            _animator.SetTrigger(Choose(flow, OpenForward, OpenBackward));
    }

    public override void Close(WindowFlow flow)
    {
        if (!Node.IsActiveInHierarchy || flow == WindowFlow.None)
        {
            Deactivate();
            return;
        }

        _animator.SetTrigger(Choose(flow, CloseForward, CloseBackward));
        _isClosing = true;
    }

    public void Deactivate()
    {
        _isClosing = false;
        Node.SetActive(false);
    }

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    // Switched off from above in mid-close, it must not be back when its parent is.
    protected override void OnDeactivated()
    {
        if (_isClosing)
            Deactivate();
    }

    private static string Choose(WindowFlow flow, string forward, string backward) => flow switch
    {
        WindowFlow.Forward => forward,
        WindowFlow.Backwards => backward,
        _ => throw new ArgumentOutOfRangeException(nameof(flow), flow, null),
    };
}
