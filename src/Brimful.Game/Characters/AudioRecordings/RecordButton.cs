namespace Brimful.AudioRecordings;

/// <summary>Records for as long as it is held; sliding off it is like letting go. It needs an animator beside it.</summary>
public sealed class RecordButton : Toggle, IPressHandler
{
    public const string IsPressedName = "IsPressed";

    public event ObjectEvent? Pressed;

    public event ObjectEvent? Released;

    public bool IsPressed { get; private set; }

    /// <summary>Presses the button even when it is toggled off.</summary>
    public void ActivatePress() => SetPressed(true);

    public void DeactivatePress() => SetPressed(false);

    void IPressHandler.OnPointerPressed(Pointer pointer)
    {
        if (IsToggledOn)
            ActivatePress();
    }

    void IPressHandler.OnPointerExited(Pointer pointer) => DeactivatePress();

    void IPressHandler.OnPointerReleased(Pointer pointer) => DeactivatePress();

    protected override void OnDeactivated() => DeactivatePress();

    private void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed)
            return;

        IsPressed = isPressed;
        Node.Get<Animator>().SetBool(IsPressedName, isPressed);
        (isPressed ? Pressed : Released)?.Invoke(this);
    }
}
