/*
 * Loads a file of recorded play, deletes the records that the options single out, and shows what
 * is left. The file is written back only if a deletion took effect, and before anything is shown.
 * Then either one level's attempts are listed or all the tables are printed, followed by the
 * totals.
 */
using System.CommandLine;
using Brimful.Content;

namespace Brimful.Tools.Balancing;

/// <summary>Shows, and prunes, what <c>autoplay --record</c> and <c>measure --record</c> have gathered.</summary>
public static class StatsCommand
{
    /// <summary>
    /// Builds a new option on each call, for commands that add to the file. Left out, its value is
    /// null, which loads as empty statistics.
    /// </summary>
    public static Option<FileInfo> RecordOption() => new("--record") { Description = "Add what is played to this file, for stats." };

    public static Command Create()
    {
        // The parser refuses a missing file, which loading alone would take for an empty one.
        var file = new Option<FileInfo>("--file") { Description = "The records to show.", Required = true }.AcceptExistingOnly();
        var level = new Option<string>("--level") { Description = "List the attempts at one level, by its id or its index from 0." };
        var removeKind = new Option<string>("--remove-kind") { Description = "Delete the records of this kind of phase." };
        var removePot = new Option<string>("--remove-pot") { Description = "Delete the records of this pot." };
        var prune = new Option<bool>("--prune") { Description = "Delete the records of pots that no longer exist." };

        return ToolCommand.Create("stats", "Show how recorded play has gone.", [file, level, removeKind, removePot, prune], parsed =>
        {
            using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
            // Messages logged from here on, during the deletions and the report as well, go to the
            // console.
            Log.Sink = (_, message) => Console.WriteLine(message);
            if (PlayStatistics.Load(parsed.GetRequiredValue(file)) is not { Phases: var phases } statistics)
                return new ToolResult(false, new { Turns = 0, Attempts = 0 });

            // The deletions below are all that changes this number, so comparing it afterwards
            // tells whether to save.
            var before = phases.PhaseAnalytics.Count;
            // The id is handed over through the property, as the removal takes no argument. An
            // option left out becomes an empty string and skips the removal.
            if ((phases.PhaseIDToRemove = parsed.GetValue(removeKind) ?? "") != "")
                phases.RemovePhaseID();
            if ((phases.RemovePotID = parsed.GetValue(removePot) ?? "") != "")
                phases.RemovePot();
            if (parsed.GetValue(prune))
                phases.RemoveNonExistentPots();
            // An id that matches no record leaves the file untouched.
            if (phases.PhaseAnalytics.Count != before)
                statistics.Save(parsed.GetRequiredValue(file));

            var isGood = true;
            if (parsed.GetValue(level) is { } reported)
                isGood = Report(statistics, reported);
            else
                statistics.Print();

            // Counted after the deletions, so the totals agree with the file.
            var (turns, attempts) = (phases.PhaseAnalytics.Count, statistics.Levels.LevelAnalyticsGroups.Sum(group => group.LevelAnalytics.Count));
            Console.WriteLine($"{turns} turns and {attempts} attempts on record");
            return new ToolResult(isGood, new { Turns = turns, Attempts = attempts });
        });
    }

    /// <summary>
    /// The level has to be set before the report is generated. If that yields no group, the result
    /// is false and the command fails, though the totals are still printed.
    /// </summary>
    private static bool Report(PlayStatistics statistics, string level)
    {
        statistics.Levels.ReportLevelIndexOrID = level;
        if (statistics.Levels.GenerateReport() is not { } group)
            return false;

        var table = new TextTable("pots", "score", "seconds");
        group.LevelAnalytics.ForEach(attempt => table.Add(attempt.CompletedPhases, (int)attempt.Score, (int)attempt.Duration));
        table.Print();
        return true;
    }
}
