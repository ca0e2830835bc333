/*
 * Gathers records of played phases and of attempts at levels in two repositories, and moves them
 * to and from a JSON file. Load replays stored records into a fresh instance, Record attaches
 * listeners that add new ones, and Save writes everything held. Since Save replaces the whole
 * file, earlier records survive only if they were loaded first.
 */
using System.Text.Json;
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.DevTools.Statistics;

namespace Brimful.Tools.Balancing;

/// <summary>The records of test plays, which a file keeps from one run to the next. Needs a runtime.</summary>
public sealed class PlayStatistics
{
    /// <summary>
    /// The serializer skips public fields by default. Load and Save share these options, so that
    /// what one writes the other can read.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public EditorPhaseAnalyticsRepository Phases { get; } = new()
    {
        PotDirectory = PotCatalog.Directory,
        PhaseDifficultyPerfectRatio = 0.25f,
        PotDifficultyPhaseIDs = [PhaseKinds.Plain.ID],
    };

    public EditorLevelAnalyticsRepository Levels { get; } = new() { LevelDirectory = LevelCatalog.Directory };

    /// <summary>A file that does not exist yet holds no records. Null, with the reason printed, if the file is something else.</summary>
    public static PlayStatistics? Load(FileInfo? file)
    {
        var statistics = new PlayStatistics();
        // Null, from an option that was left out, also gives empty statistics.
        if (file is not { Exists: true })
            return statistics;

        try
        {
            // JSON that parses can still lack a list: one with only Phases leaves Levels null.
            // Throwing here sends that case through the same message as malformed text.
            if (JsonSerializer.Deserialize<Stored>(File.ReadAllText(file.FullName), Json) is not ({ } phases, { } levels))
                throw new JsonException("It has no phases and levels.");

            // Adding the records one at a time lets the repositories sort them again; the file
            // holds level attempts as one flat list, without their groups.
            phases.ForEach(statistics.Phases.AddAnalytics);
            levels.ForEach(statistics.Levels.AddAnalytics);
            return statistics;
        }
        catch (JsonException error)
        {
            Console.Error.WriteLine($"{file.FullName} does not hold play statistics. {error.Message}");
            return null;
        }
    }

    /// <summary>Records all that is played for the rest of the run.</summary>
    public void Record() => Node.Create("Statistics", node =>
    {
        node.Add(new EditorPhaseAnalyticsRegisterer { Repository = Phases, Results = PlayData.Results, History = PlayData.BuildHistory });
        node.Add(new EditorLevelAnalyticsRegisterer
        {
            Repository = Levels,
            ActiveLevel = () => LevelCatalog.Active.LevelDefinition,
            Results = PlayData.Results,
            ScoreCounter = PlayData.Score,
        });
    }).Persist();

    public void Save(FileInfo file)
    {
        var stored = new Stored(Phases.PhaseAnalytics, [.. Levels.LevelAnalyticsGroups.SelectMany(group => group.LevelAnalytics)]);
        // Does nothing if the folder is there already.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(stored, Json));
    }

    public void Print()
    {
        // Comes first because the three tables below read the refreshed rows.
        Phases.Refresh();
        Print(["kind", "turns", "success", "perfect", "difficulty"], Phases.PhaseDifficulties.Select(row => row.Texts));
        Print(["pot", "turns", "success", "perfect"], Phases.PotDifficulties.Select(row => row.Texts));
        Print(["height", "success"], Phases.PotHeightSuccessRatio.Keys.ToArray().Select(key => new object[] { (int)key.Time, key.Value }));

        Levels.LevelAnalyticsGroups.ForEach(group => group.UpdateGUI());
        Print(["level", "attempts", "time"], Levels.LevelAnalyticsGroups.Select(group => new[] { group.Label, group.CountText, group.DurationText }));
    }

    private static void Print(string[] headings, IEnumerable<object[]> rows)
    {
        // An empty table is left out, heading and all. The rows are enumerated here and again
        // below, so they have to be a sequence that can be restarted.
        if (!rows.Any())
            return;

        var table = new TextTable(headings);
        foreach (var row in rows)
            table.Add(row);

        table.Print();
        Console.WriteLine();
    }

    /// <summary>
    /// The parameter names are the property names in the JSON, so renaming one makes existing files
    /// unreadable. The lists are nullable because a missing property arrives as null.
    /// </summary>
    private sealed record Stored(List<PhaseAnalytics>? Phases, List<LevelAnalytics>? Levels);
}
