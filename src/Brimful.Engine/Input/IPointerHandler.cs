namespace Brimful.Engine.Input;

/// <summary>A component that hears the pointer. An event goes to the nearest node, from the one hit upward, that handles it.</summary>
public interface IPointerHandler;

/// <summary>Takes presses. Whatever follows a press goes to those who took it, unless they have been deactivated since.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerPressed(Pointer pointer) { }

    /// <summary>The held pointer has slid off.</summary>
    void OnPointerExited(Pointer pointer) { }

    /// <summary>The press is over, wherever the pointer is: it was lifted, the window lost focus, or a drag took it.</summary>
    void OnPointerReleased(Pointer pointer) { }

    /// <summary>Follows a release by a pointer that was lifted where it could have pressed.</summary>
    void OnPointerClicked(Pointer pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>Asked from the press on, at every move, until it agrees. The drag then ends the press of any child.</summary>
    bool TryBeginDrag(Pointer pointer);

    void OnDragged(Pointer pointer);

    void OnDragEnded(Pointer pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches are positive away from the player.</summary>
    void OnWheel(float notches);
}
