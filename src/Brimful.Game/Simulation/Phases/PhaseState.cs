namespace Brimful.Phases;

public enum PhaseState
{
    Uninitialized,
    Built,

    /// <summary>Next in line: its taps are wired and its markers stand.</summary>
    Preplay,

    /// <summary>The player may pour.</summary>
    Play,

    /// <summary>Pouring is over and the pot is being judged.</summary>
    Postplay,
    PlayOver,
    Despawn,
}
