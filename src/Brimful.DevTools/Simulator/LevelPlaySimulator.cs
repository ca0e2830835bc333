using Brimful.Levels;
using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.DevTools.Simulator;

/// <summary>
/// Plays a level many times without physics: phases are generated as in the game, and decided by chance against the measured ratios.
/// Its score buckets hold, for each whole score, the phases played by each run that ended there. The last has the finished runs.
/// </summary>
public sealed class LevelPlaySimulator : Asset
{
    private const int HistoryCapacity = 50, BucketCapacity = 5;
    private const float SpikeWidth = 0.01f;

    public required PhaseDifficultyDirectory PhaseDifficultyDirectory { get; init; }

    public required PotDifficultyDirectory PotDifficultyDirectory { get; init; }

    public required LevelPhaseBuilderGenerator PhaseBuilderGenerator { get; init; }

    public required FiniteScorePhaseDifficultyCalculator DifficultyCalculator { get; init; }

    /// <summary>The phase in which the pots' ratios were measured; other phases count relative to it.</summary>
    public required PhaseDefinition MonotapPhaseDefinition { get; init; }

    /// <summary>Seconds.</summary>
    public float PhasePlayTime { get; init; } = 1;

    /// <summary>The chance that a failure only costs half a point, and the run goes on.</summary>
    public float LidOnlySpillProbability { get; init; } = 0.35f;

    /// <summary>A factor on the pots' ratios.</summary>
    public float DifficultyMultiplier { get; init; } = 0.9f;

    /// <summary>The phases that the level would have if the score rose by that step after each.</summary>
    public List<PhaseBuilder> SimulateGeneratedPhaseBuilders(LevelDefinition levelDefinition, float scoreStep, bool isLoggingEnabled)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scoreStep);
        using var logging = new LoggingSwitch(isLoggingEnabled);
        var history = new SortedList<int, PhaseBuilder>(HistoryCapacity);
        for (var score = 0f; score < levelDefinition.Score; score += scoreStep)
            GenerateNext(levelDefinition, score, history);

        return [.. history.Values];
    }

    public void SimulatePlay(LevelDefinition levelDefinition, int simulations, out List<List<int>> scorePhases, bool isLoggingEnabled)
    {
        using var logging = new LoggingSwitch(isLoggingEnabled);
        var target = levelDefinition.Score;
        scorePhases = [.. Enumerable.Range(0, target + 1).Select(_ => new List<int>(BucketCapacity))];
        var reference = PhaseDifficultyDirectory.GetDifficulty(MonotapPhaseDefinition);
        var history = new SortedList<int, PhaseBuilder>(HistoryCapacity);
        for (var run = 0; run < simulations; run++)
        {
            history.Clear();
            var score = 0f;
            while (score < target && Decide(GenerateNext(levelDefinition, score, history), reference) is { } points)
                score += points;

            // Rounding up must not lift a run that failed half a point short among the finished ones.
            scorePhases[score >= target ? target : Math.Min(Maths.CeilToInt(score), target - 1)].Add(history.Count);
        }
    }

    /// <summary>Runs for each finished run; false, with -1, when none finished.</summary>
    public bool GetAttemptsToFinishLevel(List<List<int>> scorePhases, out float attempts)
    {
        var finishers = CountFinishers(scorePhases);
        attempts = finishers > 0 ? (float)scorePhases.Sum(bucket => bucket.Count) / finishers : -1;
        return finishers > 0;
    }

    /// <summary>The play time of all runs for each finished run; false when none finished.</summary>
    public bool GetTimeToFinishLevel(List<List<int>> scorePhases, out TimeSpan timeToFinishLevel)
    {
        var finishers = CountFinishers(scorePhases);
        timeToFinishLevel = TimeSpan.FromSeconds(finishers > 0 ? PhasePlayTime * scorePhases.Sum(bucket => bucket.Sum()) / finishers : 0);
        return finishers > 0;
    }

    /// <summary>A spike at each whole score, as high as the phases that were played by the runs that ended there.</summary>
    public Curve GenerateAggregateCurve(List<List<int>> scorePhases) =>
        new([.. scorePhases.SelectMany((bucket, score) => (CurveKey[])[new(score, bucket.Sum()), new(score + SpikeWidth, 0)])]);

    private static int CountFinishers(List<List<int>> scorePhases) => scorePhases.Count > 0 ? scorePhases[^1].Count : 0;

    private PhaseBuilder GenerateNext(LevelDefinition level, float score, SortedList<int, PhaseBuilder> history)
    {
        var difficulty = DifficultyCalculator.GetPhaseDifficulty(score, level.Score);
        var builder = PhaseBuilderGenerator.GeneratePhaseBuilder(history.Count, 0, level, difficulty, history);
        history.Add(builder.Index, builder);
        return builder;
    }

    /// <summary>The points that the phase scores, without the game's multiplier, or null if it ends the run.</summary>
    private float? Decide(PhaseBuilder builder, PhaseDifficulty reference)
    {
        var pot = PotDifficultyDirectory.GetPotDifficulty(builder.PotID);
        var phase = PhaseDifficultyDirectory.GetDifficulty(builder.PhaseDefinition);
        if (Rng.Value <= pot.SuccessRatio * DifficultyMultiplier * (phase.SuccessRatio / reference.SuccessRatio))
            return Rng.Value < pot.PerfectRatio * DifficultyMultiplier * (phase.PerfectRatio / reference.PerfectRatio) ? 2 : 1;

        return Rng.Value < LidOnlySpillProbability ? 0.5f : null;
    }

    private readonly struct LoggingSwitch : IDisposable
    {
        private readonly bool _wasEnabled = Log.IsEnabled;

        public LoggingSwitch(bool isEnabled) => Log.IsEnabled = isEnabled;

        public void Dispose() => Log.IsEnabled = _wasEnabled;
    }
}
