/*
 * Plays a list of cases in worker processes and turns the recorded verdicts into success and
 * perfect ratios for each kind of phase and each pot. The command checks its input files first,
 * lists the cases, gathers the workers' records into one set of statistics and prints them. On
 * request it then adds the records to a file, and puts the ratios into a source file. Any turn
 * without a verdict makes the command fail and keeps the source file as it is.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Brimful.Content;
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.DevTools.Statistics;

namespace Brimful.Tools.Balancing;

/// <summary>Has a human hand play every pot and every kind of phase, and writes the ratios into <see cref="MeasuredRatios"/>.</summary>
public static class MeasureCommand
{
    private const string Source = "src/Brimful.Content/Phases/MeasuredRatios.cs";

    /// <summary>
    /// A case that ends with the empty array counts all its turns as unjudged in the command's
    /// total.
    /// </summary>
    public static Workers<MeasureCase, PhaseAnalytics[]> Workers { get; } = new("measure-worker", each => each.Play(), _ => []);

    public static Command Create()
    {
        var turns = new Option<int>("--turns") { Description = "For each pot; each kind gets twice as many.", DefaultValueFactory = _ => 30 };
        var jobs = new Option<int>("--jobs") { Description = "Processes to run at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var write = new Option<bool>("--write") { Description = $"Put the ratios into {Source}, below the current folder." };
        var (record, seed) = (StatsCommand.RecordOption(), ToolCommand.SeedOption());
        // Zero turns would leave nothing unjudged, so a write would go ahead without any ratios.
        ToolCommand.Require(turns, text => int.TryParse(text, out var count) && count > 0);

        return ToolCommand.Create("measure", "Measure how often a person passes each pot and kind.", [turns, write, record, jobs, seed], parsed =>
        {
            using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
            // Loaded before the long measurement, so that an unreadable record file ends the
            // command at once. Without the option this is an empty set.
            if (PlayStatistics.Load(parsed.GetValue(record)) is not { } kept)
                return new ToolResult(false, new { Turns = 0, Unjudged = 0 });

            if (parsed.GetValue(write) && !File.Exists(Source))
            {
                Console.Error.WriteLine($"There is no {Source}: run this from the repository's root.");
                return new ToolResult(false, new { Turns = 0, Unjudged = 0 });
            }

            var cases = ListCases(parsed.GetValue(turns), parsed.GetValue(seed));
            var measured = Measure(cases, Math.Max(1, parsed.GetValue(jobs)));
            // Printing also refreshes the repository, whose rows Write reads further down.
            measured.Print();
            if (parsed.GetValue(record) is { } file)
            {
                // The new records join the kept ones, not the other way round: the ratios to write
                // come from this run alone. The file is saved even if some turns went unjudged.
                measured.Phases.PhaseAnalytics.ForEach(kept.Phases.AddAnalytics);
                kept.Save(file);
            }

            var played = measured.Phases.PhaseAnalytics.Count;
            // A case returns a record only for a turn that reached a verdict, so the difference is
            // the turns that ran out of time or were lost with their case.
            var unjudged = cases.Sum(each => each.Turns) - played;
            Console.WriteLine($"{played} turns, {unjudged} more without a verdict");
            if (parsed.GetValue(write) && unjudged == 0)
                Write(measured.Phases);

            return new ToolResult(unjudged == 0, new { Turns = played, Unjudged = unjudged });
        });
    }

    /// <summary>Plain pouring in each pot, and each other kind in the pots that levels pair it with.</summary>
    private static List<MeasureCase> ListCases(int turns, int seed) =>
    [
        .. PhaseKinds.All.Where(kind => kind != PhaseKinds.Plain).Select(kind => new MeasureCase(kind.ID, PotsOf(kind), 2 * turns, seed)),
        .. PotDesigns.All.Select(design => new MeasureCase(PhaseKinds.Plain.ID, [design.ID], turns, seed)),
    ];

    /// <summary>
    /// Levels that use pots a, b and a, with a kind that allows b and c, give only b. If no level
    /// pairs the kind with a pot, its own list serves, because a case picks its pot by the
    /// remainder of the turn over the number of pots and cannot work with none.
    /// </summary>
    private static string[] PotsOf(PhaseKind kind)
    {
        var levels = LevelCatalog.Directory.LevelDefinitions.Where(level => level.PhaseDefinitions.Contains(kind.Definition));
        string[] paired = [.. levels.SelectMany(level => level.Pots).Intersect(kind.Definition.Pots)];
        return paired.Length > 0 ? paired : [.. kind.Definition.Pots];
    }

    private static PlayStatistics Measure(List<MeasureCase> cases, int jobs)
    {
        var statistics = new PlayStatistics();
        foreach (var (index, records) in Workers.Run(cases, jobs).Index())
        {
            Array.ForEach(records, statistics.Phases.AddAnalytics);
            // The kind is read from the first record, so it stays blank for a case that returned
            // none.
            Console.WriteLine($"[{index + 1}/{cases.Count}] {records.Length} turns of {records.FirstOrDefault()?.PhaseID}");
        }

        return statistics;
    }

    private static void Write(EditorPhaseAnalyticsRepository phases)
    {
        // Both replacements work on this one text, which the local function captures, and the file
        // is written once at the end.
        var text = File.ReadAllText(Source);
        Replace("Kinds", phases.PhaseDifficulties.Select(row => (row.ID, row.Success, row.Perfect)));
        Replace("Pots", phases.PotDifficulties.Select(row => (row.PotID, row.SuccessRatio, row.PerfectRatio)));
        File.WriteAllText(Source, text);
        Console.WriteLine($"Wrote {Source}");

        void Replace(string table, IEnumerable<(string ID, float Success, float Perfect)> rows)
        {
            // Ordinal order keeps the rows in the same places whatever the culture, so a new
            // measurement changes only the figures.
            var lines = rows.OrderBy(row => row.ID, StringComparer.Ordinal)
                .Select(row => $"        [\"{row.ID}\"] = ({row.Success:F2}f, {row.Perfect:F2}f),\n");
            // The match starts after the opening brace's line and ends before the four spaces and
            // brace that close the table. The source has to keep that layout, and no row may hold
            // a closing brace. A row with 0.5 and 0.25 is written as 0.50f and 0.25f.
            text = Regex.Replace(text, $@"(?<= {table} = new\(\)\s+{{\r?\n)[^}}]*(?=    }};)", string.Concat(lines));
        }
    }
}
