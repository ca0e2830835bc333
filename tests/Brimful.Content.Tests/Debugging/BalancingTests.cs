/*
 * Checks the balancing tools with figures that can be worked out by hand. The simulator tests get
 * a level and a LevelPlaySimulator from the two helpers at the end, play the level a number of
 * times and read attempts and time from the buckets. The statistics tests fill a PlayStatistics,
 * or leave it empty, and call Refresh before they read its tables; one sends the records through a
 * file first.
 */
using Brimful.Content.Phases;
using Brimful.DevTools.Simulator;
using Brimful.DevTools.Statistics;
using Brimful.Levels;
using Brimful.Phases;
using Brimful.Pots;
using Brimful.Tests;
using Brimful.Tools.Balancing;

namespace Brimful.Content.Tests.Debugging;

public sealed class BalancingTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions { Catalog = GameCatalog.Create() });

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// Each row is a level of score 3 with 10 seconds a pot. Passes give 1 point, so three pots
    /// take 30 seconds; perfects give 2, so two pots take 20; lid spills give a half, so six take
    /// 60. The last row can't be finished, and must report -1 attempts and no time. Odds of -1 and
    /// 1.1 lie beyond any chance, which makes the outcome certain.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 30)]
    [InlineData(1, 1.1f, 0, 1, 20)]
    [InlineData(-1, 0, 1.1f, 1, 60)]
    [InlineData(-1, 0, 0, -1, 0)]
    public void CertainOutcomesGiveExactFigures(float success, float perfect, float lidOnly, float expectedAttempts, int seconds)
    {
        var simulator = Simulator(success, perfect, lidOnly);
        simulator.SimulatePlay(Level(3), 5, out var buckets, isLoggingEnabled: false);

        Assert.Equal(expectedAttempts > 0, simulator.GetAttemptsToFinishLevel(buckets, out var attempts));
        Assert.Equal(expectedAttempts > 0, simulator.GetTimeToFinishLevel(buckets, out var time));
        Assert.Equal((expectedAttempts, seconds), (attempts, (int)time.TotalSeconds));
    }

    [Fact]
    public void ARunThatFailsHalfAPointShortHasNotFinished()
    {
        // Only two lid spills in a row finish: one run in four. Counting those that fail after the first would make it one in two.
        var simulator = Simulator(success: -1, perfect: 0, lidOnly: 0.5f);
        simulator.SimulatePlay(Level(1), 600, out var buckets, isLoggingEnabled: false);
        simulator.GetAttemptsToFinishLevel(buckets, out var attempts);

        // Two spills at 0.5 each come up in 0.5 × 0.5 = 0.25 of the runs, so about 4 attempts are
        // needed. One run in two would give 2, well outside this range.
        Assert.InRange(attempts, 3.3f, 4.9f);
    }

    [Fact]
    public void TheLogComesBackEvenAfterAFailure()
    {
        // The simulator's pot directory has an entry for lin alone, so a level with another pot
        // makes the play throw.
        var unmeasured = Level(3, Generated.Pots.wyr);

        Assert.Throws<KeyNotFoundException>(() => Simulator(1, 0, 0).SimulatePlay(unmeasured, 1, out _, isLoggingEnabled: false));
        // The play was asked to be silent, so the log must be switched back on even when an
        // exception ends it.
        Assert.True(Log.IsEnabled);
    }

    [Fact]
    public void StatisticsRankKindsPotsAndHeightsAndSurviveTheirFile()
    {
        using var folder = new TempFolder();
        var (written, file) = (new PlayStatistics(), new FileInfo(folder["play.json"]));
        Add("plain", "lin", 6.5f, PhaseResultCategory.Passed);
        Add("plain", "lin", 5.5f, PhaseResultCategory.Perfect);
        Add("plain", "gone", 7.5f, PhaseResultCategory.Underfill);
        Add("twin", "lin", 3, PhaseResultCategory.Overfill);
        written.Levels.AddAnalytics(new LevelAnalytics("level-3", 2, 3, 90));
        written.Levels.AddAnalytics(new LevelAnalytics("level-3", 3, 4, 60));
        written.Save(file);

        var read = PlayStatistics.Load(file)!;
        var phases = read.Phases;
        phases.Refresh();
        // Of the three plain pots two succeeded, 2/3 = 0.67, and one of those two was perfect,
        // 0.50. The kind with the lowest success comes first.
        Assert.Equal(["twin 1 0.00 0.00 1.00", "plain 3 0.67 0.50 0.00"], phases.PhaseDifficulties.Select(row => string.Join(' ', row.Texts)));
        Assert.Equal(["gone", "lin"], phases.PotDifficulties.Select(row => row.PotID));
        // The failure at height 3 gives 0. The successes at 5.5 and 6.5 share the key 6 with a
        // ratio of 1, and the record of 7.5 gives no key.
        Assert.Equal([new CurveKey(3, 0), new CurveKey(6, 1)], phases.PotHeightSuccessRatio.Keys.ToArray());

        phases.RemoveNonExistentPots();
        Assert.Equal("lin", Assert.Single(phases.PotDifficulties).PotID);

        read.Levels.ReportLevelIndexOrID = "2";
        var group = read.Levels.GenerateReport()!;
        group.UpdateGUI();
        // Both records count, though only the first was added with a 2: 90 and 60 seconds make
        // 150, or 2.5 minutes.
        Assert.Equal(("2 tries", "2.5m"), (group.CountText, group.DurationText));

        void Add(string kind, string pot, float height, PhaseResultCategory result) =>
            written.Phases.AddAnalytics(new PhaseAnalytics(1, kind, "Single", pot, new Vector2(4, height), result));
    }

    [Fact]
    public void WithoutRecordsTheTablesAreEmpty()
    {
        var phases = new PlayStatistics().Phases;
        phases.Refresh();

        Assert.Equal((0, 0, 0), (phases.PhaseDifficulties.Count, phases.PotDifficulties.Count, phases.PotHeightSuccessRatio.Keys.Length));
    }

    private static LevelDefinition Level(int score, string pot = Generated.Pots.lin) =>
        new() { ID = "test", Scene = "", Background = "", Score = score, PhaseDefinitions = [PhaseKinds.Plain.Definition], Pots = [pot] };

    private static LevelPlaySimulator Simulator(float success, float perfect, float lidOnly) => new()
    {
        PhaseDifficultyDirectory = new PhaseDifficultyDirectory { Difficulties = [] },
        PotDifficultyDirectory = Asset.Load(new PotDifficultyDirectory { Entries = [new(Generated.Pots.lin, 0, success, perfect)] }),
        PhaseBuilderGenerator = PhaseGeneration.LevelGenerator,
        DifficultyCalculator = PhaseGeneration.DifficultyByScore,
        MonotapPhaseDefinition = PhaseKinds.Plain.Definition,
        PhasePlayTime = 10,
        LidOnlySpillProbability = lidOnly,
        DifficultyMultiplier = 1,
    };
}
