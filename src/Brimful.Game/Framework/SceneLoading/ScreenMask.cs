namespace Brimful.Common.SceneLoading;

/// <summary>The cover that hides the screen. Its animator follows the bool "IsOn" and reports the end of either motion.</summary>
public class ScreenMask : Component
{
    public const string IsOnName = "IsOn";

    private static readonly int IsOnHash = Animator.Hash(IsOnName);

    public event EventHandler? StartedMasking;

    public event EventHandler? Masked;

    public event EventHandler? StartedUnmasking;

    public event EventHandler? Unmasked;

    public required AudioSnapshot TransitionSnapshot { get; init; }

    public float TransitionDuration { get; init; }

    public required AudioSnapshotManager SnapshotManager { get; init; }

    /// <summary>True from the end of the covering animation to the end of the uncovering one.</summary>
    public bool IsMasked { get; private set; }

    protected Animator Animator { get; private set; } = null!;

    public virtual void BeginMasking()
    {
        StartedMasking?.Invoke(this);
        SnapshotManager.TransitionTo(TransitionSnapshot, TransitionDuration);
        Animator.SetBool(IsOnHash, true);
    }

    /// <summary>The mixer is left as it is: the next scene chooses its own snapshot.</summary>
    public void BeginUnmasking()
    {
        StartedUnmasking?.Invoke(this);
        Animator.SetBool(IsOnHash, false);
    }

    /// <summary>The covering animation's last event.</summary>
    public void SetMasked()
    {
        IsMasked = true;
        Masked?.Invoke(this);
    }

    /// <summary>The uncovering animation's last event.</summary>
    public void SetUnmasked()
    {
        IsMasked = false;
        Unmasked?.Invoke(this);
    }

    protected override void OnCreate() => Animator = Node.Get<Animator>();

    protected override void OnDeactivated() => IsMasked = false;
}
