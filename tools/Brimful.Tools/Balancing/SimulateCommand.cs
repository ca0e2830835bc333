/*
 * Simulates many runs of each level and derives the attempts and seconds it takes to finish.
 * Without a level number, Survey compares every level with the highest figures before it and fails
 * on a spike. With one, Inspect lists that level's generated phases and shows at which scores the
 * runs ended. Both get their figures from Estimate, which fills buckets of runs and computes
 * attempts and time from them.
 */
using System.CommandLine;
using Brimful.Content;
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.DevTools.Simulator;
using Brimful.Levels;

namespace Brimful.Tools.Balancing;

/// <summary>Estimates from the measured ratios what each level costs a player, and fails if the climb has a spike.</summary>
public static class SimulateCommand
{
    /// <summary>A level is a spike if it asks this much more than any before it did.</summary>
    private const float SpikeFactor = 1.3f;

    /// <summary>The tutorial is short on purpose, so the level after it is not held against it.</summary>
    private const int FirstCompared = 2;

    /// <summary>
    /// A property and not an initialized field, so the catalogues are read only after the command
    /// has made its runtime.
    /// </summary>
    private static LevelPlaySimulator Simulator => Asset.Once(() => new LevelPlaySimulator
    {
        PhaseDifficultyDirectory = PhaseGeneration.Difficulties,
        PotDifficultyDirectory = PotCatalog.Difficulties,
        PhaseBuilderGenerator = PhaseGeneration.LevelGenerator,
        DifficultyCalculator = PhaseGeneration.DifficultyByScore,
        MonotapPhaseDefinition = PhaseKinds.Plain.Definition,
        PhasePlayTime = 10,

        // The ratios come from a hand that errs already.
        DifficultyMultiplier = 1,
    });

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Runs for each level.", DefaultValueFactory = _ => 2000 };
        var level = new Option<int?>("--level") { Description = "Show this level's phases, and where its runs end." };
        var seed = ToolCommand.SeedOption();
        // Has to be above zero, since Inspect divides by the number of runs.
        ToolCommand.Require(runs, text => int.TryParse(text, out var count) && count > 0);
        // Levels count from 1 here, and the command subtracts 1 to index the list.
        ToolCommand.Require(level, text => int.TryParse(text, out var number) && number >= 1 && number <= LevelTable.Rows.Count);

        return ToolCommand.Create("simulate", "Estimate the attempts and play time of every level.", [runs, level, seed], parsed =>
        {
            using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create(), Seed = parsed.GetValue(seed) });
            return parsed.GetValue(level) is { } number
                ? Inspect(LevelCatalog.Directory.LevelDefinitions[number - 1], parsed.GetValue(runs))
                : Survey(parsed.GetValue(runs));
        });
    }

    private static ToolResult Survey(int runs)
    {
        var table = new TextTable("level", "target", "attempts", "seconds", "");
        var (mostAttempts, mostSeconds, spikes) = (0f, 0f, 0);
        foreach (var (index, level) in LevelCatalog.Directory.LevelDefinitions.Index())
        {
            var (attempts, seconds) = Estimate(level, runs, out _);
            // Either figure alone can make a spike. After highs of 4 attempts and 100 seconds the
            // limits are 5.2 and 130, so 5 attempts in 120 seconds pass and 5.3 attempts do not.
            // Indexes 0 and 1 are exempt, except that a negative number of attempts is a spike
            // anywhere.
            var isSpike = attempts < 0
                || (index >= FirstCompared && (attempts > mostAttempts * SpikeFactor || seconds > mostSeconds * SpikeFactor));
            // One mark for each 5 seconds, so the longest bar stands for 300 seconds or more. The
            // highs are raised only after this level was judged, or it would be compared with
            // itself. A spike raises them too, so a later level just as hard is not reported
            // again.
            table.Add(index + 1, level.Score, attempts, (int)seconds, Bar(seconds / 5) + (isSpike ? " spike" : ""));
            (mostAttempts, mostSeconds) = (MathF.Max(mostAttempts, attempts), MathF.Max(mostSeconds, seconds));
            spikes += isSpike ? 1 : 0;
        }

        table.Print();
        Console.WriteLine($"{LevelCatalog.Directory.Count} levels, {spikes} spikes");
        return new ToolResult(spikes == 0, new { Levels = LevelCatalog.Directory.Count, Spikes = spikes });
    }

    private static ToolResult Inspect(LevelDefinition level, int runs)
    {
        // Shows the phases as the generator lays them out for this level, apart from the simulated
        // runs below.
        var phases = new TextTable("phase", "difficulty", "kind", "pot", "width", "height");
        foreach (var phase in Simulator.SimulateGeneratedPhaseBuilders(level, scoreStep: 1, isLoggingEnabled: false))
            phases.Add(phase.Index, phase.Difficulty, phase.PhaseDefinition.ID, phase.PotID, phase.PotSize.X, phase.PotSize.Y);

        phases.Print();
        Console.WriteLine();

        var (attempts, seconds) = Estimate(level, runs, out var buckets);
        // A bucket's index is the score at which its runs ended, and its size is their number. The
        // bar scales that share to 40 marks: 500 of 2000 runs give 10.
        var (curve, ends) = (Simulator.GenerateAggregateCurve(buckets), new TextTable("ended at", "runs", "phases", ""));
        foreach (var (score, bucket) in buckets.Index())
            ends.Add(score, bucket.Count, (int)curve.Evaluate(score), Bar(40f * bucket.Count / runs));

        ends.Print();
        Console.WriteLine($"{attempts:0.00} attempts and {seconds:0} seconds to finish");
        // Only a positive number of attempts counts as success.
        return new ToolResult(attempts > 0, new { Attempts = attempts, Seconds = seconds });
    }

    private static (float Attempts, float Seconds) Estimate(LevelDefinition level, int runs, out List<List<int>> buckets)
    {
        // Has to run first, because the two calls after it work from the buckets it fills. They
        // are handed out as well, so that Inspect can show them without simulating again.
        Simulator.SimulatePlay(level, runs, out buckets, isLoggingEnabled: false);
        Simulator.GetAttemptsToFinishLevel(buckets, out var attempts);
        Simulator.GetTimeToFinishLevel(buckets, out var time);
        return (attempts, (float)time.TotalSeconds);
    }

    /// <summary>
    /// Rounds to whole marks and stops at 60, so 72.4 gives 60. The length must not round below
    /// zero, as a string cannot have a negative number of characters.
    /// </summary>
    private static string Bar(float length) => new('#', Math.Min(Maths.RoundToInt(length), 60));
}
