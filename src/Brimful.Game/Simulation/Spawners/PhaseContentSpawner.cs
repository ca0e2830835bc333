using Brimful.Phases;

namespace Brimful.Spawners;

/// <summary>Adds something to one phase. It is spawned afresh for every phase and goes back to its pool with it.</summary>
public abstract class PhaseContentSpawner : Component
{
    /// <summary>Runs while the generator still follows the phase's seed, so a rebuilt phase draws the same numbers.</summary>
    public abstract void Initialize(Phase phase, float difficulty);

    protected static int DrawCount(MinMaxCurve count, float difficulty) => Maths.RoundToInt(count.Evaluate(difficulty, Rng.Value));
}
