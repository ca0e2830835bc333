using Brimful.Arcade;
using Brimful.Phases;

namespace Brimful.ArcadePhases;

/// <summary>Spawns phases from the band in force, each as hard as the score's way through that band calls for.</summary>
public sealed class ArcadePhaseSpawner : RowPhaseSpawner
{
    public required ArcadePhaseBuilderGenerator PhaseBuilderGenerator { get; init; }

    public required ArcadeProgressManager ProgressManager { get; init; }

    public required FloatCounter ScoreCounter { get; init; }

    /// <summary>Is given the difficulty of the band that the newest phase comes from.</summary>
    public required FloatVariable DifficultyVariable { get; init; }

    private ArcadeLevelDefinition Band => ProgressManager.ActiveLevelDefinition;

    public override Phase SpawnPhase(int index)
    {
        DifficultyVariable.Value = Band.Difficulty;
        return base.SpawnPhase(index);
    }

    protected override float GetDifficulty() =>
        DifficultyCalculator.GetPhaseDifficulty(ScoreCounter.Value - ProgressManager.ActiveScoreRange.X, Band.Score);

    protected override PhaseBuilder Generate(int index, float xPos, float difficulty) =>
        PhaseBuilderGenerator.GeneratePhaseBuilder(index, xPos, Band, difficulty, BuilderHistoryRegistry.BuildHistory);
}
