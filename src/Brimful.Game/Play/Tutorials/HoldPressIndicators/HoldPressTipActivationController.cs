/*
 * Decides when the tip starts and stops, by timing how long the phase in play has been waiting for
 * a press. A change of the director's state clears the timing, then either picks the phase to
 * watch or stops the tip. Tick polls that phase and drives the tip player on the same node. While
 * no phase is watched, Tick does nothing, which covers exempt phases and those not played by
 * holding.
 */
using Brimful.PhaseDirectors;
using Brimful.Phases;

namespace Brimful.Tutorials.HoldPressIndicators;

/// <summary>Has the player on its node show the tip while a pot waits in vain for a press and hold.</summary>
public sealed class HoldPressTipActivationController : PhaseDirectorListener
{
    private IHoldPressPlayPhase? _holdPressPhase;
    private float _elapsedIdle, _idleTipStartDelay;
    private int _inputDownCounter;
    private bool _isInputDown;

    public required PhaseRegistry PhaseRegistry { get; init; }

    /// <summary>Unscaled seconds of idling before the first tip, by the phase's index.</summary>
    public required Curve PhaseIndexActivationDelay { get; init; }

    /// <summary>Seconds of idling before the tip returns after a hold.</summary>
    public float ReactivationDelay { get; init; } = 0.1f;

    public IReadOnlyList<Template> ExemptPhases { get; init; } = [];

    private HoldPressTipPlayer Player => field ??= Node.Get<HoldPressTipPlayer>();

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (!IsActiveAndEnabled)
            return;

        (_holdPressPhase, _isInputDown, _inputDownCounter, _elapsedIdle) = (null, false, 0, 0);
        if (change.NewValue == PhaseDirectorState.Play && PhaseDirector.Phase is { } phase && !IsExempt(phase))
        {
            _holdPressPhase = phase as IHoldPressPlayPhase;
            _idleTipStartDelay = PhaseIndexActivationDelay.Evaluate(PhaseRegistry.GetPhaseIndex(phase));
        }
        else
        {
            Player.Stop();
        }
    }

    protected override void Tick()
    {
        if (_holdPressPhase is null || PhaseDirector is not { State: PhaseDirectorState.Play, Phase: { } phase })
            return;

        var isDown = !_holdPressPhase.GetIsAwaitingHoldPress();
        // Only the change from up to down counts, so a long hold is one press.
        if (isDown && !_isInputDown)
            _inputDownCounter++;
        _isInputDown = isDown;

        if (isDown && Player.IsPlaying)
        {
            _elapsedIdle = 0;
            Player.Stop();
        }
        else if (!isDown && !Player.IsPlaying)
        {
            _elapsedIdle += Time.UnscaledDelta;
            // With a first delay of 3 s and a reactivation delay of 0.1 s, an untouched pot gets
            // its tip after 3 s. A press hides it and clears the idle time, and 0.1 s of waiting
            // after the release brings it back.
            if (_elapsedIdle >= _idleTipStartDelay || (_inputDownCounter > 0 && _elapsedIdle >= ReactivationDelay))
                Player.Play(phase.Node.Position.X);
        }
    }

    /// <summary>
    /// Nothing is watched again until a change to Play arrives while the component is active.
    /// </summary>
    protected override void OnDeactivated() => _holdPressPhase = null;

    /// <summary>
    /// Ids are compared because the list holds templates, while the phase in play is a live
    /// instance.
    /// </summary>
    private bool IsExempt(Phase phase) => ExemptPhases.Any(exempt => exempt.Prototype.Get<Phase>().Id == phase.Id);
}
