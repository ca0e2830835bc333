/*
 * Turns one pointer's press on the phase's input collider into Open and Close on the valve, but
 * only during Play. A change to Play subscribes to the collider. A change to another state, or
 * deactivation, unsubscribes and passes through Release, so a pour that is cut short still closes
 * the valve.
 */
namespace Brimful.Phases.Behaviors;

/// <summary>Hold to pour: the valve is open while the first finger is down, and closes when the pouring ends.</summary>
public sealed class PhaseValveInputOpener : PhaseBehavior
{
    private bool _controlStarted;
    private Pointer? _pointerEventData;

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        if (!IsActiveAndEnabled)
            return;

        if (state == PhaseState.Play)
            StartControl();
        else
            EndControl();
    }

    protected override void OnDeactivated() => EndControl();

    private void StartControl()
    {
        if (_controlStarted)
            return;

        _controlStarted = true;
        Phase.InputCollider.PointerDown += OnPointerDown;
        Phase.InputCollider.PointerUp += OnPointerUp;
    }

    private void EndControl()
    {
        // Leaving Play and being deactivated can both lead here, and only the first closes the
        // valve.
        if (!_controlStarted)
            return;

        _controlStarted = false;
        Release();
        Phase.InputCollider.PointerDown -= OnPointerDown;
        Phase.InputCollider.PointerUp -= OnPointerUp;
    }

    private void OnPointerDown(object sender, Pointer pointer)
    {
        if (_pointerEventData is not null)
            return;

        _pointerEventData = pointer;
        Phase.Valve?.Open();
    }

    private void OnPointerUp(object sender, Pointer pointer)
    {
        // A second finger has another Id, so lifting it does not end the pour.
        if (_pointerEventData?.Id == pointer.Id)
            Release();
    }

    private void Release()
    {
        _pointerEventData = null;
        Phase.Valve?.Close();
    }
}
