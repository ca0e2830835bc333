using Brimful.GameDirectors.States;

namespace Brimful.Tutorials;

/// <summary>The tutorial is won as any level is: the director's animation takes it from here.</summary>
public sealed class TutorialGameDirectorLevelGameWinState : GameDirectorLevelWinState;
