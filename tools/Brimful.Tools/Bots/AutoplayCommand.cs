/*
 * Builds the autoplay command, which plays either the arcade or a range of levels and turns the
 * outcome into a ToolResult. Create checks the text of --levels during parsing, so its action can
 * unwrap ParseRange without a test. Play opens one session just below the first level and keeps
 * one CarefulPlayer throughout, so aims learned in one level carry into the next. The session's
 * Verdicts and Kinds only grow, and a count taken before each level marks where that level's pots
 * begin.
 */
using System.CommandLine;
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Phases;
using Brimful.Tools.Balancing;

namespace Brimful.Tools.Bots;

/// <summary>Has a careful player win level after level, from the first launch on.</summary>
public static class AutoplayCommand
{
    /// <summary>Room for a good many retries.</summary>
    private const float SecondsPerLevel = 1800;

    public static Command Create()
    {
        var (seed, record) = (ToolCommand.SeedOption(), StatsCommand.RecordOption());
        var human = new Option<bool>("--human") { Description = "Time each hold as imprecisely as a person does." };
        var levels = new Option<string>("--levels")
        {
            Description = "A level's number, or a range such as 5-10.",
            DefaultValueFactory = _ => $"1-{LevelTable.Rows.Count}",
        };
        // The default comes without a token and so passes here; only typed text is checked.
        levels.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && ParseRange(token.Value) is null)
                result.AddError($"--levels cannot be \"{token.Value}\": there are levels 1 to {LevelTable.Rows.Count}.");
        });

        var arcade = new Option<bool>("--arcade") { Description = "Play the arcade instead, over as many runs as it takes." };
        var pots = new Option<int>("--pots") { Description = "How many pots to play in the arcade.", DefaultValueFactory = _ => 200 };

        Option[] options = [levels, human, record, arcade, pots, seed];
        return ToolCommand.Create("autoplay", "Play with the pointer, as a careful player would.", options, parsed =>
        {
            // The arcade takes the pots and the seed alone; --levels, --human and --record have no
            // effect on it.
            if (parsed.GetValue(arcade))
                return ArcadeAutoplay.Play(parsed.GetValue(pots), parsed.GetValue(seed));

            var (first, last) = ParseRange(parsed.GetRequiredValue(levels))!.Value;
            return Play(first, last, parsed.GetValue(seed), parsed.GetValue(human), parsed.GetValue(record));
        });
    }

    private static ToolResult Play(int first, int last, int seed, bool isHuman, FileInfo? record)
    {
        // Starting at level 5 means saving 4 as completed. For level 1 this is 0, and the session
        // then leaves the saved count untouched.
        using var game = new GameSession(seed, completedLevels: first - 1);
        if (PlayStatistics.Load(record) is not { } statistics)
            return new ToolResult(false, new { Levels = 0, Won = 0, Pots = 0, Errors = 1 });

        statistics.Record();
        // Without a random source the player's hand has neither error nor lag.
        var player = new CarefulPlayer(game, isHuman ? new RandomSource(seed) : null);
        var table = new TextTable("level", "seconds", "attempts", "perfect", "passed", "underfilled", "overfilled");
        var (data, won) = (DataManager.Instance, 0);
        var met = new Dictionary<string, (int Pots, int FirstLevel)>();
        // A break skips the increment, so won counts real wins only: losing level 7 of 5-7 leaves
        // it at 2 of 3.
        for (var level = first; level <= last; level++, won++)
        {
            var (start, judged) = (Time.Real, game.Verdicts.Count);
            if (!player.PlayUntil(() => data.GetInt(PlayerDataKey.CompletedLevelCount) >= level, SecondsPerLevel))
            {
                Console.WriteLine($"Level {level} was not won: gave up {GameSession.Situation}.");
                break;
            }

            // A lookup gives an empty group for a category that never came up, so its column shows
            // 0.
            var verdicts = game.Verdicts[judged..].ToLookup(verdict => verdict);
            table.Add(
                level, (int)(Time.Real - start), data.GetInt(PlayerDataKey.AnalyticsLevelAttempts),
                verdicts[PhaseResultCategory.Perfect].Count(), verdicts[PhaseResultCategory.Passed].Count(),
                verdicts[PhaseResultCategory.Underfill].Count(), verdicts[PhaseResultCategory.Overfill].Count());
            Console.WriteLine($"Won level {level}");
            // The session adds to Kinds and Verdicts in the same handler, so one index cuts both.
            // A kind met twice in level 5 and once in level 6 ends as (3, 5).
            foreach (var kind in game.Kinds[judged..])
                met[kind] = met.TryGetValue(kind, out var seen) ? (seen.Pots + 1, seen.FirstLevel) : (1, level);
        }

        // The screens after the last win must lead back into play too.
        var (levels, pots) = (last - first + 1, game.Verdicts.Count);
        // Tried only after a full set of wins. The pot judged here comes after the count was
        // taken, so it is missing from the pots reported, though its errors still count.
        var playsOn = won == levels && player.PlayUntil(() => game.Verdicts.Count > pots, timeout: 300);
        if (won == levels && !playsOn)
            Console.WriteLine($"Play did not go on after level {last}: gave up {GameSession.Situation}.");

        // Reached after a lost level too, so the pots played until then are kept.
        if (record is not null)
            statistics.Save(record);

        table.Print();
        var unmet = PrintKinds(met);
        Console.WriteLine($"{won} of {levels} levels won, {pots} pots, {Log.ErrorCount} errors");
        return new ToolResult(
            playsOn && Log.ErrorCount == 0, new { Levels = levels, Won = won, Pots = pots, Errors = Log.ErrorCount, Kinds = met.Count, Unmet = unmet });
    }

    /// <summary>Shows how often each kind of phase came up, and gives those that never did.</summary>
    private static string[] PrintKinds(Dictionary<string, (int Pots, int FirstLevel)> met)
    {
        var kinds = new TextTable("kind", "pots", "first in level");
        // The session records an empty kind when the build history has no entry for a pot.
        foreach (var (kind, (count, level)) in met.OrderBy(entry => entry.Value.FirstLevel))
            kinds.Add(kind.Length > 0 ? kind : "(unknown)", count, level);
        Console.WriteLine();
        kinds.Print();

        string[] unmet = [.. PhaseKinds.All.Select(kind => kind.ID).Where(id => !met.ContainsKey(id))];
        Console.WriteLine(unmet.Length == 0 ? "Every kind of phase was met." : $"Never met: {string.Join(", ", unmet)}");
        return unmet;
    }

    /// <summary>
    /// Gives null for anything but one or two ascending numbers within the table. "7" splits into
    /// one part that is both ends, (7, 7); "5-" becomes 5 and 0, and fails because the ends
    /// descend.
    /// </summary>
    private static (int First, int Last)? ParseRange(string text)
    {
        var ends = Array.ConvertAll(text.Split('-'), part => int.TryParse(part, out var number) ? number : 0);
        return ends.Length <= 2 && ends[0] >= 1 && ends[0] <= ends[^1] && ends[^1] <= LevelTable.Rows.Count ? (ends[0], ends[^1]) : null;
    }
}
