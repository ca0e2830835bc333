/*
 * Adds a won state to those of the base class. Each property is worked out from the state
 * manager's current state, so there is no flag to keep in step.
 */
using Brimful.GameDirectors.States;

namespace Brimful.GameDirectors;

/// <summary>Plays one level, until it is won or lost.</summary>
public sealed class GameDirector : GameDirectorBase
{
    public required GameDirectorStateBase LevelWinState { get; init; }

    public required GameDirectorStateBase LevelOverState { get; init; }

    public bool IsLevelWon => StateManager.State == LevelWinState;

    public bool IsLevelOver => StateManager.State == LevelOverState;

    public bool HasLevelEnded => IsLevelWon || IsLevelOver;

    public override GameDirectorStateBase OverState => LevelOverState;

    /// <summary>
    /// The base rules out having no state and, through OverState, a lost level.
    /// </summary>
    public override bool IsRunning => base.IsRunning && !IsLevelWon;
}
