using Brimful.Phases.Behaviors;

namespace Brimful.Phases.Play;

/// <summary>Fires when the player lets go after a real pour, or when the pot holds far too much. A short tap is forgiven.</summary>
public sealed class PhasePlayFillConstrainer : Component, IPhasePlayConstrainer
{
    private float _valveOpenElapsedDuration;
    private bool _canResetOnUnderfill;
    private bool _isConstraintExceeded;

    public event EventHandler? ConstraintExceeded;

    /// <summary>The player let go too soon for it to count.</summary>
    public event EventHandler? Underfill;

    public required Phase Phase { get; init; }

    public required ValveInputController ValveInputController { get; init; }

    /// <summary>Real seconds of pouring, in all, after which letting go ends it.</summary>
    public required FloatReference MinValveOpenDuration { get; set; }

    public bool ConstrainMaxContent { get; set; } = true;

    public IntReference MaxContentCount { get; set; }

    /// <summary>Whether a short tap recentres the valve and raises <see cref="Underfill"/>.</summary>
    public bool ResetOnUnderfill { get; set; } = true;

    public void ResetValveOpenDurationConstraint() => _valveOpenElapsedDuration = 0;

    protected override void Tick()
    {
        if (_isConstraintExceeded || Phase.State != PhaseState.Play)
            return;

        var isOpen = Phase.Valve is { IsOpen: true };
        if (isOpen)
        {
            _canResetOnUnderfill = true;
            _valveOpenElapsedDuration += Time.UnscaledDelta;
        }

        var isOverfull = ConstrainMaxContent && Phase.PotContentManager.Contents.Count > MaxContentCount;
        if (isOverfull || (!isOpen && _valveOpenElapsedDuration > MinValveOpenDuration))
        {
            _isConstraintExceeded = true;
            ConstraintExceeded?.Invoke(this);
        }
        else if (_canResetOnUnderfill && ResetOnUnderfill && !isOpen)
        {
            _canResetOnUnderfill = false;
            ValveInputController.ResetValvePosition();
            Underfill?.Invoke(this);
        }
    }

    protected override void OnDeactivated()
    {
        _isConstraintExceeded = _canResetOnUnderfill = false;
        _valveOpenElapsedDuration = 0;
    }
}
