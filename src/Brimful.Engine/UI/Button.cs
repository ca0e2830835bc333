namespace Brimful.Engine.UI;

/// <summary>Makes its box clickable, and sinks under the pointer.</summary>
public sealed class Button : Component, IPressHandler
{
    private const float Squeeze = 0.05f;
    private const float RiseSeconds = 0.12f;

    private bool _isHeld;
    private float _depth;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The child that travels down by <see cref="Travel"/>. The button owns its position.</summary>
    public Node? Face { get; set; }

    public float Travel { get; set; } = 8;

    /// <summary>Multiplies the colours of the button and its children while it is not interactable.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Applied only in drawing, so that it neither fights an animation of the node nor shrinks the target.</summary>
    internal float DrawScale => 1 - Squeeze * _depth;

    /// <summary>Adds a listener, for builders.</summary>
    public Button OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    /// <summary>Acts as if clicked, unless it is inactive or not interactable.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled && Canvas.IsInteractable(Node))
            Clicked?.Invoke();
    }

    void IPressHandler.OnPointerPressed(Pointer pointer)
    {
        _isHeld = Interactable;
        if (_isHeld)
            SetDepth(1);
    }

    void IPressHandler.OnPointerExited(Pointer pointer) => _isHeld = false;

    void IPressHandler.OnPointerReleased(Pointer pointer) => _isHeld = false;

    void IPressHandler.OnPointerClicked(Pointer pointer) => Click();

    protected override void Tick()
    {
        if (!_isHeld && _depth > 0)
            SetDepth(Maths.MoveTowards(_depth, 0, Time.UnscaledDelta / RiseSeconds));
    }

    protected override void OnDeactivated()
    {
        _isHeld = false;
        SetDepth(0);
    }

    private void SetDepth(float depth)
    {
        _depth = depth;
        Face?.At(0, -Travel * depth);
    }
}
