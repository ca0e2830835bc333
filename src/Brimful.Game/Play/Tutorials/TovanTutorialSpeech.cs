namespace Brimful.Tutorials;

/// <summary>One of the tutor's speech bubbles, shown and hidden by the animator on its node.</summary>
public sealed class TovanTutorialSpeech : Component
{
    public const string AppearTrigger = "Appear";
    public const string HideTrigger = "Hide";

    /// <summary>On the animator's states in which the bubble counts as hidden.</summary>
    public const string HideTag = "Hide";

    private Animator Animator => field ??= Node.Get<Animator>();

    public bool IsHidden() => !Node.IsActive || Animator.IsInTag(HideTag);

    public void Appear()
    {
        if (!Node.IsActive)
            Node.SetActive(true);
        else if (IsHidden())
            Switch(AppearTrigger);
    }

    public void Hide()
    {
        if (!IsHidden())
            Switch(HideTrigger);
    }

    /// <summary>The hiding animation ends with this.</summary>
    public void Deactivate() => Node.SetActive(false);

    protected override void OnActivated() => Animator.Advance(0);

    // At once, or a bubble that is hidden and asked for again within one frame would stay away.
    private void Switch(string trigger)
    {
        Animator.SetTrigger(trigger);
        Animator.Advance(0);
    }
}
