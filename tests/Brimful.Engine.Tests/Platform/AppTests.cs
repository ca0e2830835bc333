/*
 * Checks what an App keeps in its data folder, namely preferences, analytics and configuration,
 * and how it copes with damage, failed writes and links. Most tests use Launch to open the app,
 * alter the files as a crash or a fault would, and launch again to see what a restarted game
 * finds. Problems then drains the storage problems that the app has reported. Each test has a
 * temporary folder of its own.
 */
using Brimful.Tests;

namespace Brimful.Engine.Tests.Platform;

public sealed class AppTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private Runtime? _runtime;

    public void Dispose()
    {
        // The runtime goes first, so that it has let go of the folder before that is removed.
        _runtime?.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void FlushedValuesSurviveARestartAndUnflushedOnesDoNot()
    {
        var store = Launch().Preferences;
        store.Set("int", int.MinValue);
        store.Set("float", 0.1f);
        store.Set("text", "{\"é\"}\n");
        store.Set("flag", true);
        store.Flush();
        // Never flushed, so the next launch must not find it.
        store.Set("late", 1);

        var app = Launch();
        store = app.Preferences;
        Assert.Equal((int.MinValue, 0.1f), (store.GetInt("int"), store.GetFloat("float")));
        Assert.Equal(("{\"é\"}\n", true, false), (store.GetString("text"), store.GetBool("flag"), store.HasKey("late")));
        Assert.Empty(Problems(app));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 2")]
    [InlineData("{\"Coins\": {\"a\": 1}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Coins\": \"\\ud800\"}")]
    [InlineData("{\"Coins\": 2} 7 x")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyIsUsed(string damaged)
    {
        var store = Launch().Preferences;
        // Two saves are needed: the second makes the save with 10 the last good copy, and the
        // damage below then replaces the one with 20.
        foreach (var coins in (int[])[10, 20])
        {
            store.Set("Coins", coins);
            store.Flush();
        }

        File.WriteAllText(_folder["player.json"], damaged);
        var app = Launch();
        // Writes the restored values back, which is why the last launch below finds nothing to
        // report.
        app.Preferences.Flush();

        Assert.Equal(10, app.Preferences.GetInt("Coins"));
        Assert.Equal([StorageProblem.RestoredFromCopy], Problems(app));
        // The damaged text is kept unchanged under a name of its own.
        Assert.Equal(damaged, File.ReadAllText(_folder["player.damaged-1.json"]));
        Assert.Empty(Problems(Launch()));
    }

    [Fact]
    public void WithNoGoodCopyTheWholeValuesBeforeTheFaultAreKept()
    {
        // The first name for a damaged file is taken, so the new one must not overwrite it.
        File.WriteAllText(_folder["player.damaged-1.json"], "older");
        // The comma shows that 7 is complete. The file ends right after 12, which might be the
        // start of a longer number, so Coins is dropped.
        File.WriteAllText(_folder["player.json"], "{\"Gems\": 7, \"Coins\": 12");

        var app = Launch();

        Assert.Equal(["Gems"], app.Preferences.Keys);
        Assert.True(app.Problems.IsEndLost);
        Assert.Equal([StorageProblem.Damaged], Problems(app));
        Assert.Equal("older", File.ReadAllText(_folder["player.damaged-1.json"]));
    }

    [Fact]
    public void ValuesOfTheWrongKindReadAsAbsentAreToldAndAreWrittenBackUnharmed()
    {
        File.WriteAllText(_folder["player.json"], """{"a": "text", "b": [1, {}], "c": 1e30, "d": 1e999, "e": 3}""");
        var store = Launch().Preferences;
        store.Set("f", 1);
        store.Flush();

        var app = Launch();
        store = app.Preferences;
        // Text and a list give 0, and 1e30 is cut to the largest int. 1e999 is too large even for
        // a double and counts as no number.
        Assert.Equal([0, 0, int.MaxValue, 0], "abcd".Select(key => store.GetInt(key.ToString())));
        Assert.Equal(("", false, 3f), (store.GetString("e"), store.GetBool("e"), store.GetFloat("e")));
        // The first store never understood this value but had to write it back when it saved f.
        Assert.Contains("[1, {}]", File.ReadAllText(_folder["player.json"]));
        Assert.Equal([StorageProblem.Damaged], Problems(app));
    }

    [Fact]
    public void ASaveIsKeptAsItWasReadBeforeItsDamagedValuesAreWrittenOver()
    {
        // Three values are bad in different ways: Coins lies below the range asked for later,
        // Score exceeds the largest float, and Flag is not a boolean.
        const string read = """{"Coins": -7, "Gems": 3, "Score": 1e39, "Flag": "yes"}""";
        File.WriteAllText(_folder["player.json"], read);
        var app = Launch();
        var store = app.Preferences;
        store.Set("Gems", 4);
        store.Flush();
        // None of the bad values has been read yet, so this save gives no reason to set a copy
        // aside.
        Assert.False(File.Exists(_folder["player.damaged-1.json"]));

        // Reading with a range is what reveals the damage: -7 becomes 0 and 1e39 becomes 3.5,
        // while Flag falls back to false.
        Assert.Equal((0, 3.5f, false), (store.GetInt("Coins", 0, 10), store.GetFloat("Score", 0, 3.5f), store.GetBool("Flag")));
        store.Flush();
        store.Set("Flag", true);
        store.Flush();
        store.Set("Gems", 5);
        store.Flush();

        // Kept once, although two saves have pushed the file as it was read out of the last good copy.
        Assert.Equal(read, File.ReadAllText(_folder["player.damaged-1.json"]));
        Assert.False(File.Exists(_folder["player.damaged-2.json"]));
        // A number brought into range counts as no loss; Flag had nothing that could be used.
        Assert.Equal(
            new Dictionary<string, Loss> { ["Coins"] = Loss.None, ["Score"] = Loss.None, ["Flag"] = Loss.Whole }, app.Problems.Losses);
        Assert.Equal([StorageProblem.Damaged], Problems(app));

        store = Launch().Preferences;
        // No range is given here, so 0 and 3.5 show that the corrected numbers themselves were
        // saved.
        Assert.Equal((0, 3.5f, true, 5), (store.GetInt("Coins"), store.GetFloat("Score"), store.GetBool("Flag"), store.GetInt("Gems")));
    }

    [Fact]
    public void AGameKilledMidSaveLeavesTheOldDataAndItsDraftIsIgnored()
    {
        var store = Launch().Preferences;
        foreach (var coins in (int[])[10, 20])
        {
            store.Set("Coins", coins);
            store.Flush();
        }

        // A kill after the draft was begun, and after the old copy was let go.
        File.WriteAllText(_folder["player.json.tmp"], "{\"Coins\": 3");
        File.Delete(_folder["player.previous.json"]);

        // The main file still holds 20 and is whole, so neither the broken draft nor the missing
        // copy is a problem.
        var app = Launch();
        Assert.Equal(20, app.Preferences.GetInt("Coins"));
        Assert.Empty(Problems(app));
        app.Preferences.Set("Coins", 30);
        app.Preferences.Flush();

        Assert.Equal(30, Launch().Preferences.GetInt("Coins"));
        Assert.False(File.Exists(_folder["player.json.tmp"]));
        Assert.Contains("20", File.ReadAllText(_folder["player.previous.json"]));
    }

    [Fact]
    public void AFailedSaveIsReportedOnceAndMadeGoodByTheNextFlush()
    {
        var app = Launch();
        // A directory in the draft's place makes every save fail until it is removed.
        Directory.CreateDirectory(_folder["player.json.tmp"]);
        app.Preferences.Set("Coins", 5);
        app.Preferences.Flush();
        app.Preferences.Flush();
        Assert.Equal([StorageProblem.CannotSave], Problems(app));

        Directory.Delete(_folder["player.json.tmp"]);
        // Nothing was set since the failure, so the value has to be still waiting to be saved.
        app.Preferences.Flush();
        Assert.Equal(5, Launch().Preferences.GetInt("Coins"));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedAndPlayGoesOn()
    {
        // A plain file where a parent folder is needed makes the data folder impossible to create.
        File.WriteAllText(_folder["file"], "");
        _runtime = new Runtime();
        var console = Console.Error;
        using var said = new StringWriter();
        Console.SetError(said);
        App app;
        try
        {
            app = App.Open(_folder["file/data"]);
            app.Preferences.Set("Coins", 5);
            app.Preferences.Flush();
        }
        finally
        {
            // Console.Error is shared by the whole process, so it is put back even if opening
            // throws.
            Console.SetError(console);
        }

        Assert.Equal(5, app.Preferences.GetInt("Coins"));
        Assert.False(app.Analytics.ScreenVisit("Level"));
        Assert.Equal([StorageProblem.CannotSave], Problems(app));

        // The log cannot be written there either, so the reason reaches the console.
        Assert.Contains($"Nothing can be saved in {_folder["file/data"]}", said.ToString());
    }

    [Fact]
    public void LinksInTheFolderLeadNoWriteOutsideIt()
    {
        using var elsewhere = new TempFolder();
        // These links point at files that do not exist, so a write that followed one would create
        // its target, and the listing of the other folder would show it.
        foreach (var name in (string[])["brimful.lock", "brimful.log", "analytics.jsonl", "player.json.tmp"])
            File.CreateSymbolicLink(_folder[name], elsewhere[name]);
        File.WriteAllText(elsewhere["player.json"], "{\"Coins\": 3}");
        File.CreateSymbolicLink(_folder["player.json"], elsewhere["player.json"]);

        var app = Launch();
        Log.Warning("logged");
        app.Analytics.ScreenVisit("Level");
        app.Preferences.Set("Coins", 4);
        app.Preferences.Flush();

        Assert.Equal(["player.json"], Directory.GetFiles(elsewhere.Root).Select(Path.GetFileName));
        Assert.Equal("{\"Coins\": 3}", File.ReadAllText(elsewhere["player.json"]));
        Assert.Equal(4, Launch().Preferences.GetInt("Coins"));
    }

    [Fact]
    public void ASecondGameIsRefusedTheFolder()
    {
        Launch();
        // Calls App.Open directly, because Launch would first replace the runtime that holds the
        // folder.
        Assert.Throws<DataFolderInUseException>(() => App.Open(_folder.Root));
    }

    [Fact]
    public void AnalyticsAreLinesOfJsonInAFileOfBoundedSize()
    {
        var analytics = Launch().Analytics;
        // 40 events of 100,000 characters are about 4 MB, well over the limit of 1 MiB checked
        // below.
        for (var i = 0; i < 40; i++)
            analytics.Send("filler", ("text", new string('x', 100_000)));
        analytics.Send("result", ("index", 3), ("share", 0.5f), ("won", true), ("id", "a\nb"));

        // The newest event must survive the trimming, and its line break must be escaped so that
        // it stays on one line.
        var last = File.ReadLines(_folder["analytics.jsonl"]).Last();
        Assert.Equal("""{"event":"result","index":3,"share":0.5,"won":true,"id":"a\nb"}""", last);
        // Adds up all files in the folder, so moving old events to another file does not get round
        // the limit.
        Assert.InRange(Directory.GetFiles(_folder.Root).Sum(file => new FileInfo(file).Length), 1, 1 << 20);
    }

    [Fact]
    public void EveryFetchCompletesAndABrokenConfigurationLeavesTheDefaults()
    {
        var config = Launch().RemoteConfig;
        var seen = new List<(FetchStatus, int)>();
        var warnings = 0;
        // Reads the value inside the handler, so a new configuration must already be in force when
        // completion is announced.
        config.FetchCompleted += status => seen.Add((status, config.GetInt("Interval", 120)));
        Log.Sink = (level, _) => warnings += level == LogLevel.Warning ? 1 : 0;

        // A value of the wrong kind is still a successful fetch. Two broken texts in a row give
        // one warning, and the good one after them lets the last give another.
        foreach (var text in (string[])["{\"Interval\": 30}", "{\"Interval\": \"soon\"}", "{oops", "{oops", "{}", "{oops"])
        {
            File.WriteAllText(_folder["config.json"], text);
            config.Fetch();
        }

        Assert.Equal(
            [(FetchStatus.Success, 30), (FetchStatus.Success, 120), (FetchStatus.Failed, 120), (FetchStatus.Failed, 120),
                (FetchStatus.Success, 120), (FetchStatus.Failed, 120)],
            seen);
        Assert.Equal(2, warnings); // once for each time that it broke
    }

    [Theory]
    [InlineData("https://example.com/a b?c=1", "https://example.com/a%20b?c=1")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesReachTheBrowser(string address, string? expected)
    {
        string? opened = null;
        var app = Launch();
        // Records the address instead of opening it and returns true, so a false from
        // OpenStorePage means that the app itself refused.
        app.Browser = uri => (opened = uri.AbsoluteUri) is not null;
        // The store setting selects the key with the Android prefix.
        app.Config.Set("Store", "android");
        app.Config.Set("Android.Brimful", address);

        Assert.Equal(expected is not null, app.OpenStorePage("Brimful"));
        Assert.Equal(expected, opened);
    }

    /// <summary>
    /// Takes the problems out of the queue, so a second call on the same app returns just what was
    /// reported since.
    /// </summary>
    private static List<StorageProblem> Problems(App app)
    {
        var problems = new List<StorageProblem>();
        while (app.Problems.TryTake(out var problem))
            problems.Add(problem);
        return problems;
    }

    /// <summary>
    /// Stands for a restart. A new runtime has to come first, since opening the same folder again
    /// under the old one throws, and values not flushed are left behind.
    /// </summary>
    private App Launch()
    {
        _runtime = new Runtime();
        return App.Open(_folder.Root);
    }
}
