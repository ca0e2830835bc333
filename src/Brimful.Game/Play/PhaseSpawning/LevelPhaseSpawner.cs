using Brimful.Levels;

namespace Brimful.Phases;

/// <summary>Stands a level's phases in a row, at least a screen apart, each as hard as the score calls for.</summary>
public class LevelPhaseSpawner : PhaseSpawner
{
    private float _phaseSeparation;

    /// <summary>Stands where the next pot will, so that nothing spilled comes to rest there.</summary>
    public required Body PhasePlaceholder { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelPhaseBuilderGenerator PhaseBuilderGenerator { get; init; }

    public required FiniteScorePhaseDifficultyCalculator DifficultyCalculator { get; init; }

    public required Camera MainCamera { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    public required FloatReference SceneHeight { get; init; }

    public required FloatReference MinPhaseSeperation { get; init; }

    /// <summary>The phase at that index: the live one if there is one, else a new one.</summary>
    public virtual Phase SpawnPhase(int index)
    {
        PhasePlaceholder.IsSimulated = false;
        if (!PhaseRegistry.Phases.TryGetValue(index, out var phase))
        {
            var target = ActiveLevelDefinition.LevelDefinition.Score;
            phase = SpawnPhase(index, DifficultyCalculator.GetPhaseDifficulty(ScoreCounter.Value, target));
        }

        PhasePlaceholder.Node.Position = PhasePlaceholder.Node.Position with { X = _phaseSeparation * (PhaseRegistry.Phases.Keys[^1] + 1) };
        PhasePlaceholder.IsSimulated = true;
        return phase;
    }

    protected Phase SpawnPhase(int index, float difficulty)
    {
        var builder = PhaseBuilderGenerator.GeneratePhaseBuilder(
            index, _phaseSeparation * index, ActiveLevelDefinition.LevelDefinition, difficulty, BuilderHistoryRegistry.BuildHistory);
        return SpawnPhase(builder, saveToHistory: true);
    }

    protected override void OnCreate() => _phaseSeparation = MathF.Max(MinPhaseSeperation, MainCamera.Aspect * SceneHeight);
}
