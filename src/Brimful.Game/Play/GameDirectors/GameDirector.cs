using Brimful.GameDirectors.States;
using Brimful.Phases;

namespace Brimful.GameDirectors;

/// <summary>
/// Plays one level as an open-ended row of phases. Every state's argument is a phase index; switching to no state stops play and
/// removes every phase.
/// </summary>
public sealed class GameDirector : Component
{
    public ComponentStateManager<int> StateManager { get; } = new();

    /// <summary>Plays the level's intro, win and game-over presentation.</summary>
    public required Animator Animator { get; init; }

    public required PhaseRegistry PhaseRegistry { get; init; }

    public required PhaseSoftDespawner PhaseSoftDespawner { get; init; }

    public required GameDirectorStateBase IntroState { get; init; }

    public required GameDirectorStateBase PlayState { get; init; }

    public required GameDirectorStateBase TransitionState { get; init; }

    public required GameDirectorStateBase PhaseWinState { get; init; }

    public required GameDirectorStateBase PhaseFailState { get; init; }

    public required GameDirectorStateBase LevelWinState { get; init; }

    public required GameDirectorStateBase LevelOverState { get; init; }

    public bool IsLevelWon => StateManager.State == LevelWinState;

    public bool IsLevelOver => StateManager.State == LevelOverState;

    public bool HasLevelEnded => IsLevelWon || IsLevelOver;

    public void StartGameplay() => StateManager.SetState(IntroState, 0);

    protected override void OnCreate() => StateManager.StateChanged += (_, change) =>
    {
        if (change.NewValue is not null)
            return;

        foreach (var phase in PhaseRegistry.Phases.Values.ToArray())
            PhaseSoftDespawner.RemovePhase(phase);
    };
}
