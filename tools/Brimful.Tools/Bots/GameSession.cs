using Brimful.Content;
using Brimful.Content.Play;
using Brimful.Phases;

namespace Brimful.Tools.Bots;

/// <summary>One launch of the whole game in a temporary data folder, at the frame rate that the game asks for.</summary>
public sealed class GameSession : IDisposable
{
    private const int MostErrorsPrinted = 10;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimful-bot-");
    private readonly App _app;

    public GameSession(int seed, int completedLevels = 0, string? scene = null)
    {
        Runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create(), Seed = seed, IsStrict = false });
        _app = App.Open(_folder.FullName);
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Error && Log.ErrorCount <= MostErrorsPrinted)
                Console.Error.WriteLine($"Error at {Time.Real:0.0} s: {message}");
        };

        if (completedLevels > 0)
            DataManager.Instance.SetValue(PlayerDataKey.CompletedLevelCount, completedLevels);

        DataManager.Instance.DataChanged += (_, _) =>
        {
            if (DataManager.Instance.GetInt(PlayerDataKey.Coins) < 0 || DataManager.Instance.GetInt(PlayerDataKey.Gems) < 0)
                Log.Error("A negative balance has been saved.");
        };
        PlayData.Results.ResultRegistered += (_, result) =>
        {
            Verdicts.Add(result.Category);
            Kinds.Add(PlayData.BuildHistory.BuildHistory.TryGetValue(result.Index, out var builder) ? builder.PhaseDefinition.ID : "");
        };
        Stage.Load(scene ?? Scenes.All[0]);
    }

    public Runtime Runtime { get; }

    /// <summary>How every pot so far has ended.</summary>
    public List<PhaseResultCategory> Verdicts { get; } = [];

    /// <summary>The kind of phase of every pot so far, beside <see cref="Verdicts"/>.</summary>
    public List<string> Kinds { get; } = [];

    /// <summary>Where the game stands, for the report of a bot that cannot go on.</summary>
    public static string Situation =>
        $"in \"{Stage.Scene?.Name}\" at {Time.Real:0} s with the buttons [{string.Join(", ", Reach.Buttons().Select(it => it.Name))}]";

    public void Frame() => Runtime.Frame(1f / Time.TargetFrameRate);

    public void Run(float seconds) => RunUntil(() => false, seconds);

    /// <summary>False when the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float timeout)
    {
        for (var end = Time.Real + timeout; Time.Real < end; Frame())
        {
            if (condition())
                return true;
        }

        return condition();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _app.Dispose();
        _folder.Delete(recursive: true);
    }
}
