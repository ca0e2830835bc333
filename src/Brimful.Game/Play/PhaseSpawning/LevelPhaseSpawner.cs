/*
 * Supplies the two choices that the row spawner leaves open. Difficulty comes from the current
 * score measured against the level's target score, and the builder from a generator that also
 * receives the build history.
 */
using Brimful.Levels;

namespace Brimful.Phases;

/// <summary>Spawns a level's phases, each as hard as the score calls for.</summary>
public class LevelPhaseSpawner : RowPhaseSpawner
{
    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelPhaseBuilderGenerator PhaseBuilderGenerator { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    /// <summary>
    /// Read afresh for each new phase, so a phase takes the difficulty of the moment it is spawned.
    /// </summary>
    protected override float GetDifficulty() =>
        DifficultyCalculator.GetPhaseDifficulty(ScoreCounter.Value, ActiveLevelDefinition.LevelDefinition.Score);

    protected override PhaseBuilder Generate(int index, float xPos, float difficulty) => PhaseBuilderGenerator.GeneratePhaseBuilder(
        index, xPos, ActiveLevelDefinition.LevelDefinition, difficulty, BuilderHistoryRegistry.BuildHistory);
}
