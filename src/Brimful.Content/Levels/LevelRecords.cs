/*
 * Attaches the components that save a level's progress and report its analytics, all on one node.
 * They take the director and active level from the LevelContext, and the counters and registries
 * from PlayData, which play must share for the records to match.
 */
using Brimful.Content.Play;
using Brimful.Levels;
using Brimful.Levels.Analytics;
using Brimful.Phases.Analytics;

namespace Brimful.Content.Levels;

/// <summary>What a level leaves behind: progress, coins and analytics.</summary>
public static class LevelRecords
{
    /// <summary>
    /// Call it once the context is complete, because its directors are read here and not looked up
    /// later.
    /// </summary>
    public static void AddLevelRecords(this Node scene, LevelContext play)
    {
        var node = scene.AddChild("Records");
        node.Add(new LevelGameplayDataSaver
        {
            GameDirector = play.Director,
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
            CollectedCoins = PlayData.CollectedCoins,
        });
        node.Add(new LevelAnalyticsRegisterer
        {
            GameDirector = play.Director,
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
            ReviveCounter = PlayData.Revives,
            AutoReviveCounter = PlayData.AutoRevives,
        });
        // Follows the field's phase director, where the two above follow the game director.
        node.Add(new PhaseAnalyticsRegisterer
        {
            LevelDirectory = LevelCatalog.Directory,
            ActiveLevelDefinition = play.Level,
            PhaseRegistry = PlayData.Phases,
            BuilderHistoryRegistry = PlayData.BuildHistory,
            PhaseResultRegistry = PlayData.Results,
            PhaseDirector = play.Field.PhaseDirector,
        });
    }
}
