/*
 * Keeps a visibility value in step with an animator parameter. SetVisibility writes both and
 * raises the event, while activation goes the other way and reads the value back from the
 * animator.
 */
namespace Brimful.Collectables;

public enum NotificationVisibility
{
    Invisible = 0,
    Visible = 1,
}

/// <summary>Shows and hides a badge through the animator on its node.</summary>
public sealed class NotificationVisibilityManager : Component
{
    public const string IsVisible = "IsVisible";

    public event EventHandler<NotificationVisibility>? VisibilityChanged;

    public NotificationVisibility Visibility { get; private set; }

    private Animator Animator => field ??= Node.Get<Animator>();

    public void SetVisibility(NotificationVisibility visibility)
    {
        // Asking for the current state does nothing, so the event is raised only for a real
        // change.
        if (visibility == Visibility)
            return;
        if (visibility is not (NotificationVisibility.Invisible or NotificationVisibility.Visible))
            throw new ArgumentOutOfRangeException(nameof(visibility));

        Visibility = visibility;
        Animator.SetBool(IsVisible, visibility == NotificationVisibility.Visible);
        VisibilityChanged?.Invoke(this, visibility);
    }

    // An animator forgets its parameters while it is inactive.
    protected override void OnActivated()
    {
        // A step of zero time comes before the parameter is read. Visibility may change here
        // without VisibilityChanged being raised.
        Animator.Advance(0);
        Visibility = Animator.GetBool(IsVisible) ? NotificationVisibility.Visible : NotificationVisibility.Invisible;
    }
}
