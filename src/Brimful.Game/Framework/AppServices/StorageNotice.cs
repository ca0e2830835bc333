using Brimful.Common.Privacy;

namespace Brimful.Common.AppServices;

/// <summary>Tells the player, one prompt at a time, what has gone wrong with their saved data.</summary>
public sealed class StorageNotice : Component
{
    // Prompts end with their scene, so none is opened in one that is only being passed through.
    private const float SettlingSeconds = 1;

    // What a player would call each stored value, in the order in which losses are told: the first words for the whole, the
    // second for a part. Values that the player never sees are "other details".
    private static readonly (string Whole, string Part, string[] Keys)[] Names =
    [
        ("your coins", "your coins", [PlayerDataKey.Coins]),
        ("your gems", "your gems", [PlayerDataKey.Gems]),
        ("your level progress", "your level progress", [PlayerDataKey.CompletedLevelCount]),
        ("the skins you owned", "some of the skins you owned", [PlayerDataKey.UnlockedSkins]),
        ("your choice of skins", "your choice of skins",
            [PlayerDataKey.SelectedPopcornSkin, PlayerDataKey.SelectedTapSkin, PlayerDataKey.SelectedPotSkin]),
        ("your arcade high score", "your arcade high score", [PlayerDataKey.ArcadeHighScore]),
        ("your recorded voices", "some of your recorded voices", [PlayerDataKey.AudioRecordSets]),
        ("your settings", "your settings", [PlayerDataKey.MasterAudioState, PrivacyKey.Adult, PrivacyKey.TargetedAds]),
        ("the record of your prizes and offers", "part of the record of your prizes and offers",
            [PlayerDataKey.CoinRewardHistory, PlayerDataKey.SkinRewardHistory, PlayerDataKey.LevelCompleteRewardHistory,
                PlayerDataKey.PeriodicOfferHistory]),
    ];

    private Scene? _scene;
    private float _sceneStart;
    private StorageProblem? _problem;
    private Prompt? _prompt;

    protected override void Tick()
    {
        if (!ReferenceEquals(Stage.Scene, _scene))
            (_scene, _sceneStart) = (Stage.Scene, Time.Unscaled);
        if (_problem is null && App.Current.Problems.TryTake(out var next))
            _problem = next;
        if (_problem is not { } problem || _prompt is { Node.IsActiveInHierarchy: true } || Time.Unscaled - _sceneStart < SettlingSeconds)
            return;

        // The problem stays due until its prompt has been answered.
        _prompt = PromptLauncher.Instance?.Launch("Error", Describe(problem), PromptButton.Accept);
        _prompt?.AddCallback(_ => _problem = null);
    }

    private static string Describe(StorageProblem problem) => problem switch
    {
        StorageProblem.CannotSave => "Your progress cannot be saved. Storage space might be full or read-only. You can still play.",
        StorageProblem.RestoredFromCopy => "Your latest save could not be read, so the one before it was loaded.",
        _ => DescribeDamage(App.Current.Problems),
    };

    /// <summary>What the damage cost. A value out of its range costs nothing: it is brought back into it.</summary>
    private static string DescribeDamage(StorageProblems problems)
    {
        var lost = new List<string>();
        foreach (var (whole, part, keys) in Names)
        {
            var loss = keys.Max(key => problems.Losses.GetValueOrDefault(key));
            if (loss != Loss.None)
                lost.Add(loss == Loss.Whole ? whole : part);
        }

        var named = Names.SelectMany(name => name.Keys).ToHashSet();
        if (problems.Losses.Any(pair => pair.Value != Loss.None && !named.Contains(pair.Key)))
            lost.Add("a few other details");
        if (problems.IsEndLost)
            lost.Add("the end of the save");

        return lost.Count == 0
            ? "Your saved game was damaged. It has been mended, and nothing was lost."
            : $"Your saved game was damaged. It has been mended, but {JoinAsList(lost)} could not be read. "
                + "Everything else has been kept.";
    }

    private static string JoinAsList(List<string> items) =>
        items.Count == 1 ? items[0] : $"{string.Join(", ", items[..^1])} and {items[^1]}";
}
