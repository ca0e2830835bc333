using Brimful.Pots;

namespace Brimful.Phases;

/// <summary>Makes pots likelier near the target difficulty, and rarer soon after their last use.</summary>
public sealed class PotSpawnWeightCalculator : Asset
{
    public required PotDifficultyDirectory PotDifficultyDirectory { get; init; }

    /// <summary>A factor by the distance from the target difficulty.</summary>
    public required Curve DeltaDifficultyMultiplier { get; init; }

    /// <summary>A factor by a build's age, 1 being the newest. The last key's time is how far back it looks.</summary>
    public required Curve PotHistoryMultiplier { get; init; }

    public void ApplyDifficultyWeightMultiplier(List<WeightedString> pots, float targetDifficulty)
    {
        if (pots.Count == 1)
            return;

        for (var i = 0; i < pots.Count; i++)
        {
            var difficulty = PotDifficultyDirectory.GetPotDifficulty(pots[i].Item).Difficulty;
            Scale(pots, i, DeltaDifficultyMultiplier.Evaluate(MathF.Abs(targetDifficulty - difficulty)));
        }
    }

    public void ApplyHistoryWeightMultiplier(List<WeightedString> pots, IReadOnlyList<string> history)
    {
        if (pots.Count == 1)
            return;

        for (var age = 1; age <= Math.Min(history.Count, Maths.RoundToInt(PotHistoryMultiplier.EndTime)); age++)
        {
            var used = history[^age];
            if (pots.FindIndex(pot => pot.Item == used) is >= 0 and var index)
                Scale(pots, index, PotHistoryMultiplier.Evaluate(age));
        }
    }

    private static void Scale(List<WeightedString> pots, int index, float factor) =>
        pots[index] = pots[index] with { Weight = pots[index].Weight * factor };
}
