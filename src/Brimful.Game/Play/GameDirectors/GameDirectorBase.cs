using Brimful.GameDirectors.States;
using Brimful.Phases;

namespace Brimful.GameDirectors;

/// <summary>
/// Plays an open-ended row of phases. Every state's argument is a phase index; switching to no state stops play and
/// removes every phase.
/// </summary>
public abstract class GameDirectorBase : Component
{
    public ComponentStateManager<int> StateManager { get; } = new();

    /// <summary>Plays the intro, win and game-over presentation.</summary>
    public required Animator Animator { get; init; }

    public required PhaseRegistry PhaseRegistry { get; init; }

    public required PhaseSoftDespawner PhaseSoftDespawner { get; init; }

    public required GameDirectorStateBase IntroState { get; init; }

    public required GameDirectorStateBase PlayState { get; init; }

    public required GameDirectorStateBase TransitionState { get; init; }

    public required GameDirectorStateBase PhaseWinState { get; init; }

    public required GameDirectorStateBase PhaseFailState { get; init; }

    /// <summary>The state in which play has been lost or given up.</summary>
    public abstract GameDirectorStateBase OverState { get; }

    /// <summary>From the intro until play has been decided or stopped.</summary>
    public virtual bool IsRunning => StateManager.State is { } state && state != OverState;

    public void StartGameplay() => StateManager.SetState(IntroState, 0);

    protected override void OnCreate() => StateManager.StateChanged += (_, change) =>
    {
        if (change.NewValue is not null)
            return;

        foreach (var phase in PhaseRegistry.Phases.Values.ToArray())
            PhaseSoftDespawner.RemovePhase(phase);
    };
}
