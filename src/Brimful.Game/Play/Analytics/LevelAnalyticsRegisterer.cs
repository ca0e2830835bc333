using Brimful.GameDirectors;

namespace Brimful.Levels.Analytics;

/// <summary>Counts the attempts at a level, across launches and until another level ends, and reports each win with that count.</summary>
public sealed class LevelAnalyticsRegisterer : Component
{
    private readonly LevelCompleteAnalyticsEventDispatcher _levelCompleteEventDispatcher = new();

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required LevelDirectory LevelDirectory { get; init; }

    public required GameDirector GameDirector { get; init; }

    public required IntCounter ReviveCounter { get; init; }

    /// <summary>Each free retry of the first pot counts as an attempt.</summary>
    public required IntCounter AutoReviveCounter { get; init; }

    protected override void OnCreate() => GameDirector.StateManager.StateChanged += (_, _) =>
    {
        if (GameDirector.HasLevelEnded)
            CountAttempt();
    };

    private void CountAttempt()
    {
        var data = DataManager.Instance;
        var id = ActiveLevelDefinition.LevelDefinition.ID;
        if (data.GetString(PlayerDataKey.AnalyticsLevelID) != id)
        {
            data.SetValue(PlayerDataKey.AnalyticsLevelID, id);
            data.SetValue(PlayerDataKey.AnalyticsLevelAttempts, 0);
        }

        data.Add(PlayerDataKey.AnalyticsLevelAttempts, AutoReviveCounter.Value + 1);
        data.Save();
        if (!GameDirector.IsLevelWon)
            return;

        var attempts = data.GetInt(PlayerDataKey.AnalyticsLevelAttempts);
        _levelCompleteEventDispatcher.Dispatch(id, LevelDirectory.GetLevelIndex(id), attempts, ReviveCounter.Value > 0);
    }
}
