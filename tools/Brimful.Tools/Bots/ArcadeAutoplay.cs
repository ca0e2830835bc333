using Brimful.Arcade;
using Brimful.Content.Arcade;
using Brimful.Content.Play;

namespace Brimful.Tools.Bots;

/// <summary>Has a careful player go through run after run of the arcade, and watches that nothing piles up meanwhile.</summary>
public static class ArcadeAutoplay
{
    private const int PotsPerRow = 20;
    private const float SecondsPerPot = 180;

    /// <summary>Pools are still filling during so many pots of the whole game, and of each band with its skins.</summary>
    private const int SettlingPots = 100, SettlingBandPots = 8;

    /// <summary>In nodes per pot, and less than one piece of popcorn: a pool may still meet a fuller pot than any before.</summary>
    private const float MostGrowth = 10;

    public static ToolResult Play(int pots, int seed)
    {
        using var game = new GameSession(seed, scene: Scenes.ArcadeInitialization);
        var player = new CarefulPlayer(game);
        var table = new TextTable("pots", "runs", "furthest band", "best score", "nodes");
        var (runs, bands, nodes) = (1, 0, 0);
        var (potsByBand, gains) = (new Dictionary<string, int>(), new List<int>());
        PlayData.Results.ResultRegistered += (_, result) =>
        {
            var (progress, before) = (Stage.Find<ArcadeProgressManager>()!, nodes);
            var skin = PlayData.BuildHistory.BuildHistory[result.Index].PopcornSkinID;
            runs += result is { IsSuccessful: false, Index: > 0 } ? 1 : 0;
            bands = Math.Max(bands, progress.LevelIndex + 1);
            nodes = Stage.CountNodes();
            potsByBand[skin] = potsByBand.GetValueOrDefault(skin) + 1;
            if (game.Verdicts.Count > SettlingPots && potsByBand[skin] > SettlingBandPots)
                gains.Add(nodes - before);

            if (game.Verdicts.Count % PotsPerRow == 0)
            {
                table.Add(game.Verdicts.Count, runs, bands, (int)MathF.Max(ArcadeHelper.StoredHighScore, ArcadeData.Score.Value), nodes);
                Console.WriteLine($"Played {game.Verdicts.Count} pots");
            }
        };

        var playsOn = true;
        while (playsOn && game.Verdicts.Count is var judged && judged < pots)
            playsOn = player.PlayUntil(() => game.Verdicts.Count > judged, SecondsPerPot);

        var reachedRandom = bands > ArcadeBands.Directory.SequentialLevelDefinitions.Count;
        var growth = gains.Count > 0 ? Math.Round(gains.Average(), 1) : (double?)null;
        table.Print();
        Console.WriteLine(playsOn ? $"{pots} pots in {runs} runs, {Log.ErrorCount} errors" : $"Gave up {GameSession.Situation}.");
        Console.WriteLine(reachedRandom ? "The random bands were reached." : "The random bands were NOT reached.");
        Console.WriteLine(growth is null ? "Too short to judge the nodes." : $"{growth} more nodes a pot once pools are full.");

        var (played, errors) = (game.Verdicts.Count, Log.ErrorCount);
        var figures = new { Levels = 0, Won = 0, Pots = played, Errors = errors, Runs = runs, Bands = bands, Growth = growth };
        return new ToolResult(playsOn && reachedRandom && growth is not > MostGrowth && errors == 0, figures);
    }
}
