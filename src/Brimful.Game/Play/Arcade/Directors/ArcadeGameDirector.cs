using Brimful.GameDirectors;
using Brimful.GameDirectors.States;

namespace Brimful.ArcadeGameDirectors;

/// <summary>Plays one run, which has no target and ends with a failed pot. Its intro and transition states are those of a level.</summary>
public sealed class ArcadeGameDirector : GameDirectorBase
{
    public required GameDirectorStateBase GameOverState { get; init; }

    public override GameDirectorStateBase OverState => GameOverState;
}
