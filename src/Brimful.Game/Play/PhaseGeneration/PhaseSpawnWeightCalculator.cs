namespace Brimful.Phases;

/// <summary>Makes phase kinds likelier near the target difficulty, and rarer soon after one of their category.</summary>
public sealed class PhaseSpawnWeightCalculator : Asset
{
    public required PhaseDifficultyDirectory PhaseDifficultyDirectory { get; init; }

    /// <summary>A factor by the distance from the target difficulty.</summary>
    public required Curve DeltaDifficultyMultiplier { get; init; }

    /// <summary>A factor by a build's age, 1 being the newest. The last key's time is how far back it looks.</summary>
    public required Curve PhaseHistoryMultiplier { get; init; }

    public void ApplyDifficultyWeightMultiplier(List<WeightedPhaseDefinition> candidates, float targetDifficulty)
    {
        foreach (var candidate in candidates)
        {
            var difficulty = PhaseDifficultyDirectory.GetDifficulty(candidate.Item).Difficulty;
            candidate.Weight *= DeltaDifficultyMultiplier.Evaluate(MathF.Abs(targetDifficulty - difficulty));
        }
    }

    public void ApplyHistoryWeightMultiplier(List<WeightedPhaseDefinition> candidates, IReadOnlyList<PhaseDefinition> history)
    {
        for (var age = 1; age <= Math.Min(history.Count, Maths.RoundToInt(PhaseHistoryMultiplier.EndTime)); age++)
        {
            foreach (var candidate in candidates)
            {
                if (candidate.Item.Category == history[^age].Category)
                    candidate.Weight *= PhaseHistoryMultiplier.Evaluate(age);
            }
        }
    }
}
