using Brimful.Levels;

namespace Brimful.DevTools.Statistics;

/// <summary>The attempts of test plays, by level.</summary>
public sealed class EditorLevelAnalyticsRepository : Asset
{
    public required LevelDirectory LevelDirectory { get; init; }

    /// <summary>A level's index, counted from 0, or its id.</summary>
    public string ReportLevelIndexOrID { get; set; } = "";

    public List<LevelAnalyticsGroup> LevelAnalyticsGroups { get; } = [];

    public void AddAnalytics(LevelAnalytics record)
    {
        if (Find(record.LevelID) is not { } group)
            LevelAnalyticsGroups.Add(group = new LevelAnalyticsGroup { LevelID = record.LevelID });

        group.LevelAnalytics.Add(record);
    }

    /// <summary>The attempts at the level to report on. If there are none it logs why, and gives null.</summary>
    public LevelAnalyticsGroup? GenerateReport()
    {
        var id = ReportLevelIndexOrID;
        if (int.TryParse(id, out var index))
        {
            if (index < 0 || index >= LevelDirectory.Count)
            {
                Log.Error("Invalid level ID or Index");
                return null;
            }

            id = LevelDirectory.LevelDefinitions[index].ID;
        }

        var group = Find(id);
        if (group is { LevelAnalytics.Count: > 0 })
        {
            Log.Info($"Report generated for level ID = {id}");
            return group;
        }

        Log.Warning(group is null ? $"Requested Level {ReportLevelIndexOrID} not found" : "Analytics set is empty");
        return null;
    }

    private LevelAnalyticsGroup? Find(string id) => LevelAnalyticsGroups.Find(group => group.LevelID == id);
}
