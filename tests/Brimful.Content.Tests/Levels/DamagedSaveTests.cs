/*
 * Runs one case for each pairing of a stored key and a kind of damage. Damaged gives the broken
 * JSON and the outcome to expect, the test writes it to player.json among good values, and Launch
 * starts the game on that folder. The test then compares the message shown, the values saved again
 * and the copies left on disk. The file has to be written before Launch, and the runtime is kept
 * in a field so that Dispose can stop it before the folder goes.
 */
using System.Text.Json;
using Brimful.Common.Privacy;
using Brimful.Content.Skins;
using Brimful.PhaseDirectors;
using Brimful.Tests;

namespace Brimful.Content.Tests.Levels;

/// <summary>Launches the whole game on a player.json with one value damaged, and checks what the player keeps and is told.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Mended = "Your saved game was damaged. It has been mended, and nothing was lost.";

    /// <summary>
    /// The order matters, as other code picks by index: 0 to 2 are the defaults, 3 and 4 popcorn
    /// skins, 5 and 6 tap skins, 7 a pot skin. Entries 4, 6 and 7 are the selected ones in Keys.
    /// </summary>
    private static readonly List<string> Owned =
    [
        .. new[] { SkinCatalog.Defaults.PopcornSkinID, SkinCatalog.Defaults.TapSkinID, SkinCatalog.Defaults.PotSkinID },
        .. SkinCatalog.Directory.PopcornSkins.Skip(3).Take(2).Select(skin => skin.ID),
        .. SkinCatalog.Directory.TapSkins.Skip(2).Take(2).Select(skin => skin.ID),
        SkinCatalog.Directory.PotSkins[2].ID,
    ];

    private const string History = """{"Entries":[{"Type":1,"Rarity":2,"Value":5,"ID":"hat","IsDuplicate":false}]}""";
    private const string Offers = """{"Entries":[{"ID":"abc","SkinIDs":["hat"],"ExpirationDateString":"2031-02-03"}]}""";

    // Every key that the game stores, with a good value and what a player would call it.
    private static readonly (string Key, Kind Kind, object Value, string Name)[] Keys =
    [
        (PrivacyKey.Adult, Kind.Flag, true, "your settings"),
        (PrivacyKey.TargetedAds, Kind.Flag, false, "your settings"),
        (DataManager.AppVersion, Kind.Text, "3.0.0", "a few other details"),
        (PlayerDataKey.MasterAudioState, Kind.Count, 1, "your settings"),
        (PlayerDataKey.Rate, Kind.Flag, true, "a few other details"),
        (PlayerDataKey.AudioRecordSets, Kind.Record, """{"Sets":[]}""", "your recorded voices"),
        (PlayerDataKey.Coins, Kind.Count, 250, "your coins"),
        (PlayerDataKey.Gems, Kind.Count, 12, "your gems"),
        (PlayerDataKey.CompletedLevelCount, Kind.Count, 7, "your level progress"),
        (PlayerDataKey.UnlockedSkins, Kind.List, JsonSerializer.Serialize(new { Entries = Owned }), "the skins you owned"),
        (PlayerDataKey.SelectedPopcornSkin, Kind.Text, Owned[4], "your choice of skins"),
        (PlayerDataKey.SelectedTapSkin, Kind.Text, Owned[6], "your choice of skins"),
        (PlayerDataKey.SelectedPotSkin, Kind.Text, Owned[7], "your choice of skins"),
        (PlayerDataKey.FirstLaunchGift, Kind.Flag, true, "a few other details"),
        (PlayerDataKey.PeriodicOfferHistory, Kind.Record, Offers, "the record of your prizes and offers"),
        (PlayerDataKey.SkinRewardHistory, Kind.Record, History, "the record of your prizes and offers"),
        (PlayerDataKey.LevelCompleteRewardHistory, Kind.Record, History, "the record of your prizes and offers"),
        (PlayerDataKey.CoinRewardHistory, Kind.Record, History, "the record of your prizes and offers"),
        (PlayerDataKey.RewardedVideoWatchCounter, Kind.Count, 2, "a few other details"),
        (PlayerDataKey.RewardedVideoPeriodExpiration, Kind.Text, "2031-02-03 04:00:00", "a few other details"),
        (PlayerDataKey.ArcadeHighScore, Kind.Score, 123.5, "your arcade high score"),
        (PlayerDataKey.OpenSaffrel, Kind.Flag, true, "a few other details"),
        (PlayerDataKey.OpenPemberlyn, Kind.Flag, true, "a few other details"),
        (PlayerDataKey.OpenKettlewick, Kind.Flag, false, "a few other details"),
        (PlayerDataKey.LaunchCount, Kind.Count, 4, "a few other details"),
        (PlayerDataKey.AnalyticsLevelID, Kind.Text, "level-8", "a few other details"),
        (PlayerDataKey.AnalyticsLevelAttempts, Kind.Count, 2, "a few other details"),
    ];

    private readonly TempFolder _folder = new();
    private Runtime? _runtime;

    /// <summary>
    /// Tells Damaged how a value is stored. List and Record are JSON text held inside a JSON
    /// string, so they can be cut short without breaking the file around them.
    /// </summary>
    private enum Kind
    {
        Count,
        Score,
        Flag,
        Text,
        List,
        Record,
    }

    public enum Damage
    {
        WrongType,
        Negative,
        Huge,
        CutShort,
        Garbage,
    }

    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var (key, _, _, _) in Keys)
        {
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(key, damage);
        }

        return cases;
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameStartsKeepsWhatCanBeReadAndSaysWhatWasLost(string key, Damage damage)
    {
        var (_, kind, value, name) = Keys.Single(entry => entry.Key == key);
        var members = Keys.Where(entry => entry.Key != key).Select(entry => (entry.Key, Json(entry.Value))).ToList();
        var (damaged, outcome) = Damaged(key, kind, value, damage);

        // A save cut short ends in the middle of its last value.
        var cutFile = damage == Damage.CutShort && kind is not (Kind.List or Kind.Record);
        // A cut value is written last with no closing brace, so the file itself stops there: coins
        // of 250 become a bare 2. Cut lists and records stay valid JSON strings and get a closed
        // file.
        var text = cutFile ? Write(members) + $",\n  \"{key}\": {damaged}" : Write([.. members, (key, damaged)]) + "\n}";
        File.WriteAllText(_folder["player.json"], text);
        var data = Launch();

        if (key is PrivacyKey.Adult or PrivacyKey.TargetedAds && cutFile)
        {
            // Without both answers the questions are asked again.
            Assert.True(_runtime!.RunUntil(() => Reach.Find("OK") is not null), "The privacy questions did not come.");
            return;
        }

        Assert.True(_runtime!.RunUntil(() => Stage.Find<PhaseDirector>() is { State: PhaseDirectorState.Play }), "No pot came into play.");
        // A cut file is reported as a lost ending, whichever key came last, so that case is
        // decided before the outcome is looked at.
        var expected = cutFile ? Lost("the end of the save") : outcome switch
        {
            Outcome.Mended => Mended,
            Outcome.Untouched => null,
            Outcome.PartLost => Lost($"some of {name}"),
            _ => Lost(name),
        };
        // No prompt is the right result for an untouched value, so running into the timeout is no
        // failure here; the comparison below decides.
        _runtime.RunUntil(() => Stage.Find<Prompt>() is not null, timeout: 3);
        Assert.Equal(expected, Stage.Find<Prompt>()?.Message.Text);

        // Nothing readable is lost: every other value stands, and the damaged one holds what could be read of it.
        data.Save();
        var saved = JsonElement.Parse(File.ReadAllText(_folder["player.json"]));
        foreach (var (other, good) in members)
        {
            var now = saved.GetProperty(other);
            // These two may change during play: the launch count goes up with the launch, and
            // coins may differ once the record of the first gift is damaged.
            var isCounted = other is PlayerDataKey.LaunchCount || (other is PlayerDataKey.Coins && key is PlayerDataKey.FirstLaunchGift);
            Assert.True(isCounted || JsonElement.DeepEquals(JsonElement.Parse(good), now), $"{other} became {now}");
        }

        if (key == PlayerDataKey.UnlockedSkins)
        {
            // The cut one is lost, but a skin that is selected was owned.
            var cut = damage == Damage.CutShort ? JsonSerializer.Deserialize<string>(damaged)! : "";
            // The defaults count as owned whatever was lost. Another ID counts as read if it
            // stands in the cut text with both its quotes, so one cut in half does not. For other
            // damage nothing is read back, which leaves the defaults and the selected skins.
            var read = Owned.Where(id => Owned.IndexOf(id) < 3 || cut.Contains($"\"{id}\"", StringComparison.Ordinal));
            Assert.Equal(read.Union([Owned[4], Owned[6], Owned[7]]).Order(), data.GetStrings(key)!.Order());
        }
        else if (outcome == Outcome.Mended)
        {
            Assert.Equal(ExpectedMend(key, damage), saved.GetProperty(key).GetRawText());
        }

        // Two more saves would push the file as read out of its last good copy: it stays on disk all the same.
        for (var i = 0; i < 2; i++)
        {
            // A new number each time makes each save differ from the one before.
            data.SetValue("Extra", i);
            data.Save();
        }

        // A cut file is ruled out first, because its damaged value, such as tr for true, is not
        // JSON and Parse would throw.
        var isStillThere = !cutFile
            && JsonElement.Parse(File.ReadAllText(_folder["player.json"])).TryGetProperty(key, out var stored)
            && JsonElement.DeepEquals(stored, JsonElement.Parse(damaged));
        var files = Directory.GetFiles(_folder.Root, "player*.json").Select(File.ReadAllText);
        Assert.True(isStillThere || files.Contains(text) || outcome == Outcome.Untouched, "The damaged save is gone.");
    }

    private static string Lost(string what) =>
        $"Your saved game was damaged. It has been mended, but {what} could not be read. Everything else has been kept.";

    /// <summary>
    /// Gives the limit that a number is brought back to: -7 goes to 0, and 1e39 to the largest
    /// value expected for the key. LaunchCount gives 1 rather than 0, since the launch adds one, so
    /// its arm must stand before the general one for negatives.
    /// </summary>
    private static string ExpectedMend(string key, Damage damage) => (key, damage) switch
    {
        (PlayerDataKey.LaunchCount, Damage.Negative) => "1",
        (_, Damage.Negative) => "0",
        (PlayerDataKey.MasterAudioState, _) => "2",
        (PlayerDataKey.RewardedVideoWatchCounter, _) => "5",
        (PlayerDataKey.ArcadeHighScore, _) => JsonSerializer.Serialize(float.MaxValue),
        _ => $"{int.MaxValue}",
    };

    /// <summary>
    /// Chooses between the messages: PartLost says "some of", Mended says that nothing was lost,
    /// and Untouched expects no message.
    /// </summary>
    private enum Outcome
    {
        Lost,
        PartLost,
        Mended,
        Untouched,
    }

    private static (string Json, Outcome Outcome) Damaged(string key, Kind kind, object value, Damage damage)
    {
        var isNumber = kind is Kind.Count or Kind.Score;
        var isText = kind is Kind.List or Kind.Record;
        var isSelection = key is PlayerDataKey.SelectedPopcornSkin or PlayerDataKey.SelectedTapSkin or PlayerDataKey.SelectedPotSkin;
        // Order matters: the CutShort arm for lists and records must come before the general one.
        // It keeps the first two thirds of the inner text and quotes it again, while the general
        // arm halves the JSON itself but keeps at least one character, so a launch count of 4
        // stays 4.
        return damage switch
        {
            Damage.WrongType => (isNumber ? "\"12\"" : kind == Kind.Flag ? "1" : kind == Kind.Text ? "true" : "7", Outcome.Lost),
            Damage.Negative => ("-7", isNumber ? Outcome.Mended : Outcome.Lost),
            Damage.Huge => ("1e39", isNumber ? Outcome.Mended : Outcome.Lost),
            Damage.CutShort when isText && value is string stored =>
                (Json(stored[..(stored.Length * 2 / 3)]), kind == Kind.List ? Outcome.PartLost : Outcome.Lost),
            Damage.CutShort => (Json(value)[..Math.Max(1, Json(value).Length / 2)], Outcome.Lost),

            // Any text can be a date, a level or a version, but not a skin.
            _ => (Json("#~%{[\u0001"), kind == Kind.Text && !isSelection ? Outcome.Untouched : Outcome.Lost),
        };
    }

    private static string Json(object value) => JsonSerializer.Serialize(value);

    /// <summary>
    /// Leaves the object open, so that the caller can add a closing brace or end the file inside a
    /// value.
    /// </summary>
    private static string Write(IEnumerable<(string Key, string Json)> members) =>
        "{\n" + string.Join(",\n", members.Select(member => $"  \"{member.Key}\": {member.Json}"));

    private DataManager Launch()
    {
        _runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
        App.Open(_folder.Root);
        Stage.Load(Scenes.Privacy);
        return DataManager.Instance;
    }
}
