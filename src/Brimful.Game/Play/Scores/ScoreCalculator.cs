using Brimful.Phases;

namespace Brimful.Scores;

/// <summary>A passed pot scores the multiplier; a perfect one raises it first.</summary>
public sealed class ScoreCalculator : Asset
{
    public required IntCounter ScoreCounter { get; init; }

    public required IntCounter MultiplierCounter { get; init; }

    public required IntVariable MaxMultiplier { get; init; }

    /// <summary>Updates score and multiplier, and gives the multiplier as it then is. Spills cost nothing here.</summary>
    public int ProcessResult(PhaseResultCategory category, int spillCount)
    {
        if (category == PhaseResultCategory.Perfect && MultiplierCounter.Value < MaxMultiplier.Value)
            MultiplierCounter.SetValue(MultiplierCounter.Value + 1);
        if (category is PhaseResultCategory.Passed or PhaseResultCategory.Perfect)
            ScoreCounter.SetValue(ScoreCounter.Value + MultiplierCounter.Value);
        return MultiplierCounter.Value;
    }
}
