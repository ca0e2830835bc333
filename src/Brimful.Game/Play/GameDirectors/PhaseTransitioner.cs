/*
 * BeginTransition starts the camera effect's pan to the phase's X, and Tick calls EndTransition
 * once that effect has stopped. Others may call EndTransition sooner; IsTransitioning makes sure
 * that each transition ends only once.
 */
using Brimful.Phases;

namespace Brimful.GameDirectors;

/// <summary>Takes the camera to a phase. Both events carry that phase's index.</summary>
public sealed class PhaseTransitioner : Component
{
    private Tween? _transitionTween;

    public event EventHandler<int>? TransitionStarted;

    public event EventHandler<int>? TransitionEnded;

    public required PhaseRegistry PhaseRegistry { get; init; }

    public required CameraPositionTransitionEffect PhaseCameraPositionTransition { get; init; }

    public bool IsTransitioning { get; private set; }

    public int TargetPhaseIndex { get; private set; }

    public void BeginTransition(int targetPhaseIndex)
    {
        if (IsTransitioning)
            throw new InvalidOperationException();

        TargetPhaseIndex = targetPhaseIndex;
        // The phase must be registered by now. The flag is set after this line, so a failed lookup
        // does not block the next call.
        _transitionTween = PhaseCameraPositionTransition.TransitionToPosition(PhaseRegistry.Phases[targetPhaseIndex].Node.Position.X);
        IsTransitioning = true;
        TransitionStarted?.Invoke(this, targetPhaseIndex);
    }

    /// <summary>Ends the pan at once if it is still under way.</summary>
    public void EndTransition()
    {
        if (!IsTransitioning)
            return;

        // Cleared before the event, so that a handler may begin the next transition at once.
        IsTransitioning = false;
        _transitionTween?.Complete();
        TransitionEnded?.Invoke(this, TargetPhaseIndex);
    }

    protected override void Tick()
    {
        if (!PhaseCameraPositionTransition.IsTransitioning)
            EndTransition();
    }
}
