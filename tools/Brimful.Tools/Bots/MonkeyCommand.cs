using System.CommandLine;
using Brimful.Content.Levels;

namespace Brimful.Tools.Bots;

/// <summary>
/// Lets a monkey loose on the game. It takes turns with a careful player, who brings it to screens that chance would never reach, and
/// who shows that the game is not stuck by getting another pot judged from wherever the monkey has left it.
/// </summary>
public static class MonkeyCommand
{
    private const float RescueSeconds = 180;

    public static Command Create()
    {
        var seed = ToolCommand.SeedOption();
        var minutes = new Option<float>("--minutes") { Description = "How much game time to play.", Required = true };
        var level = new Option<int>("--level") { Description = "The level to start in.", DefaultValueFactory = _ => 1 };
        level.AcceptOnlyFromAmong([.. Enumerable.Range(1, LevelTable.Rows.Count).Select(number => $"{number}")]);
        level.HelpName = "number";
        return ToolCommand.Create("monkey", "Press, drag and go back at random.", [minutes, level, seed], parsed =>
            Play(parsed.GetValue(minutes), parsed.GetValue(level), parsed.GetValue(seed)));
    }

    private static ToolResult Play(float minutes, int level, int seed)
    {
        using var game = new GameSession(seed, completedLevels: level - 1);
        var (monkey, player) = (new Monkey(game, seed), new CarefulPlayer(game));
        var (isStuck, arcadeVisits) = (false, 0);
        Stage.SceneLoaded += scene => arcadeVisits += scene.Name == Scenes.Arcade ? 1 : 0;
        while (!isStuck && Time.Real < minutes * 60)
        {
            monkey.PlayFor(monkey.Roll(5, 40));
            for (var pots = monkey.Roll(1, 5); pots >= 1 && !isStuck; pots--)
            {
                var judged = game.Verdicts.Count;
                isStuck = !player.PlayUntil(() => game.Verdicts.Count > judged, RescueSeconds);
            }
        }

        if (isStuck)
            Console.WriteLine($"Stuck {GameSession.Situation}.");

        var table = new TextTable("minutes", "frames", "pots", "levels completed", "arcade visits", "errors");
        var completed = DataManager.Instance.GetInt(PlayerDataKey.CompletedLevelCount);
        table.Add(Time.Real / 60, Time.FrameCount, game.Verdicts.Count, completed, arcadeVisits, Log.ErrorCount);
        table.Print();
        var figures = new { Frames = Time.FrameCount, Errors = Log.ErrorCount, Stuck = isStuck ? 1 : 0, ArcadeVisits = arcadeVisits };
        return new ToolResult(!isStuck && Log.ErrorCount == 0, figures);
    }
}
