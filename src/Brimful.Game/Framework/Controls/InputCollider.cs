namespace Brimful.Common.Controls;

/// <summary>Reports presses on the collider of its node, and the releases that end them wherever the pointer is by then.</summary>
public class InputCollider : Component, IPressHandler
{
    public event EventHandler<Pointer>? PointerDown;

    public event EventHandler<Pointer>? PointerUp;

    public bool IsPointerDown { get; private set; }

    public virtual void OnPointerPressed(Pointer pointer)
    {
        IsPointerDown = true;
        PointerDown?.Invoke(this, pointer);
    }

    public virtual void OnPointerReleased(Pointer pointer)
    {
        IsPointerDown = false;
        PointerUp?.Invoke(this, pointer);
    }

    protected override void OnDeactivated() => IsPointerDown = false;
}

/// <summary>An input collider over a box.</summary>
public class BoxInputCollider : InputCollider;

/// <summary>An input collider over a circle.</summary>
public class CircleInputCollider : InputCollider;
