/*
 * Checks how player data is written, reported, limited and recovered. Values go in through
 * DataManager and are read back through its typed getters, as raw JSON text, or from the
 * preferences beneath it. Much of the class feeds in damaged or out-of-range values and checks
 * three things: what is still readable, what loss or problem is recorded, and that later writes
 * work on top. String lists are salvaged from broken text piece by piece, while lists of records
 * need text that parses.
 */
using Brimful.DailyOffers;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Game.Tests.Framework;

public sealed class PlayerDataTests : IDisposable
{
    private readonly Runtime _runtime = new();

    private static DataManager Data => DataManager.Instance;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void EachSaveReportsTheKeysWrittenSinceTheLastOne()
    {
        Data.UnlockSkin("hat");
        // This save reports the first unlock before the handler below is attached, so that key
        // does not show up in the reports.
        Data.Save();
        var reports = new List<string>();
        // The handler writes during the event. That key belongs to the next save, so the first
        // report has Coins and the second has Rate. AppVersion is in both because saving writes
        // it.
        Data.DataChanged += (_, keys) =>
        {
            reports.Add(string.Join(' ', keys.Order()));
            Data.SetValue(PlayerDataKey.Rate, true);
        };

        Data.AddCoins(100);
        // Spending 130 out of 100 leaves 0, not -30.
        Data.ConsumeCoins(130);
        // The skin is already owned, so nothing is written and UnlockedSkins is absent from the
        // report.
        Data.UnlockSkin("hat");
        Data.Save();
        Data.Save();

        Assert.Equal(["AppVersion Coins", "AppVersion Rate"], reports);
        Assert.Equal(0, Data.GetInt(PlayerDataKey.Coins));
        Assert.Equal("3.0.0", Data.GetString(DataManager.AppVersion));
    }

    [Fact]
    public void AHugeBalanceDoesNotWrapRound()
    {
        Data.AddCoins(int.MaxValue);
        // Plain int addition would wrap to int.MinValue here; the balance stays at the maximum
        // instead.
        Data.AddCoins(1);
        Assert.Equal(int.MaxValue, Data.GetInt(PlayerDataKey.Coins));
    }

    [Fact]
    public void RecordsAreStoredAsCompactJsonInDeclarationOrder()
    {
        Data.UnlockSkin("hat");
        // Enum values are stored as numbers, so reordering or inserting members of RewardType or
        // Rarity would change the meaning of saved histories. Renaming or moving the stored
        // properties would likewise change the text expected below.
        Data.AddSkinRewardToHistory(new RewardData(RewardType.Skin) { Rarity = Rarity.Epic, Value = 5, ID = "hat", IsDuplicate = true });
        // The expiry is kept as the text 2031-02-03 and turned back into a date when
        // ExpirationDate is read.
        Data.AddPeriodicOfferToHistory(new PeriodicOffer("abc", new DateTime(2031, 2, 3), ["hat"]));

        Assert.Equal("""{"Entries":["hat"]}""", Data.GetString(PlayerDataKey.UnlockedSkins));
        Assert.Equal(
            """{"Entries":[{"Type":1,"Rarity":2,"Value":5,"ID":"hat","IsDuplicate":true}]}""",
            Data.GetString(PlayerDataKey.SkinRewardHistory));
        Assert.Equal(
            """{"Entries":[{"ID":"abc","SkinIDs":["hat"],"ExpirationDateString":"2031-02-03"}]}""",
            Data.GetString(PlayerDataKey.PeriodicOfferHistory));
        var offer = Data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory)!.Entries.Single();
        Assert.Equal(new DateTime(2031, 2, 3), offer.ExpirationDate);
    }

    [Fact]
    public void AHistoryKeepsItsNewestHundredEntries()
    {
        // 101 rewards go in with the values 1 to 101. The oldest, 1, is dropped, and 2 to 101 stay
        // in the order they were added.
        for (var value = 1; value <= 101; value++)
            Data.AddCoinRewardToHistory(new RewardData(RewardType.Coin) { Value = value });

        var history = Data.GetObject<RewardDataListWrapper>(PlayerDataKey.CoinRewardHistory)!;
        Assert.Equal(Enumerable.Range(2, 100), history.Entries.Select(reward => reward.Value));
    }

    /// <summary>
    /// Each case gives the stored text, the IDs still readable from it and the loss recorded for
    /// the string list. A list cut off after a whole string loses nothing, but one cut inside "bo"
    /// loses that piece and counts as Part. A bad escape drops only its own string, and a repeated
    /// ID is returned once. Where a value is there but no string can be had from it, the loss is
    /// Whole.
    /// </summary>
    [Theory]
    [InlineData("", "", Loss.None)]
    [InlineData("null", "", Loss.Whole)]
    [InlineData("7", "", Loss.Whole)]
    [InlineData("{\"Entries\":7}", "", Loss.Whole)]
    [InlineData("{\"Entries\":[", "", Loss.None)]
    [InlineData("{\"Entries\":[\"hat\",\"c\\u0061p\"", "hat cap", Loss.None)]
    [InlineData("{\"Entries\":[\"hat\",\"cap\",\"bo", "hat cap", Loss.Part)]
    [InlineData("{\"Entries\":[\"hat\",#~\"cap\"]}x", "hat cap", Loss.Part)]
    [InlineData("{\"Entries\":[\"hat\",\"\\x\",\"hat\"]}", "hat", Loss.Part)]
    [InlineData("%\u0001{\"Entri", "", Loss.Whole)]
    [InlineData("x7\"hat\"~", "hat", Loss.Part)]
    public void DamagedTextGivesBackTheWholeStringsInItAndCanBeAddedTo(string text, string read, Loss loss)
    {
        var ids = read.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The same text goes under both keys to show the difference: the string list gives back
        // what it can, while the record list gives null and a Whole loss in each of these cases,
        // even for empty text.
        Data.SetValue(PlayerDataKey.UnlockedSkins, text);
        Data.SetValue(PlayerDataKey.CoinRewardHistory, text);
        Assert.Equal(ids, Data.GetStrings(PlayerDataKey.UnlockedSkins));
        Assert.Null(Data.GetObject<RewardDataListWrapper>(PlayerDataKey.CoinRewardHistory));
        var losses = App.Current.Problems.Losses;
        Assert.Equal((loss, Loss.Whole), (losses[PlayerDataKey.UnlockedSkins], losses[PlayerDataKey.CoinRewardHistory]));

        // Adding must work on top of the damage. Salvaged IDs stay and "hat" is not doubled, while
        // the reward history starts again with just the new record.
        Data.UnlockSkin("hat");
        Data.AddCoinRewardToHistory(new RewardData());

        Assert.Equal([.. ids.Append("hat").Distinct()], Data.GetStrings(PlayerDataKey.UnlockedSkins));
        Assert.Single(Data.GetObject<RewardDataListWrapper>(PlayerDataKey.CoinRewardHistory)!.Entries);
    }

    /// <summary>
    /// These texts parse, so a missing list, a null list or a null entry means nothing is stored.
    /// It is not damage.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"Entries\":null}")]
    [InlineData("{\"Entries\":[null]}")]
    public void TextWithNoEntriesIsAnEmptyList(string text)
    {
        Data.SetValue(PlayerDataKey.UnlockedSkins, text);
        Assert.Equal([], Data.GetStrings(PlayerDataKey.UnlockedSkins));
        Assert.False(Data.IsDamaged(PlayerDataKey.UnlockedSkins));
    }

    [Fact]
    public void CountsAndScoresAreHeldToTheirRangesAndTheMendIsStored()
    {
        // The stored values lie outside their ranges: -7 coins come back as 0, audio state 9 as 2
        // and the score -1.5 as 0. The counter's 12 is cut to the 5 passed with its read. Spending
        // gems that were never earned leaves 0.
        Data.SetValue(PlayerDataKey.Coins, -7);
        Data.SetValue(PlayerDataKey.MasterAudioState, 9);
        Data.SetValue(PlayerDataKey.RewardedVideoWatchCounter, 12);
        Data.SetValue(PlayerDataKey.ArcadeHighScore, -1.5f);
        Data.ConsumeGems(5);

        Assert.Equal((0, 2, 5, 0f), (Data.GetInt(PlayerDataKey.Coins), Data.GetInt(PlayerDataKey.MasterAudioState),
            Data.GetInt(PlayerDataKey.RewardedVideoWatchCounter, 5), Data.GetFloat(PlayerDataKey.ArcadeHighScore)));
        Assert.Equal(0, Data.GetInt(PlayerDataKey.Gems));

        // Stored as mended, and saved with the next save.
        var saved = new HashSet<string>();
        Data.DataChanged += (_, keys) => saved = keys;
        Data.Save();
        // Reads beneath DataManager, where no limit is applied on the way out, so these values
        // show that the mended numbers were really stored.
        var raw = App.Current.Preferences;
        Assert.Equal((0, 2, 5, 0f), (raw.GetInt(PlayerDataKey.Coins), raw.GetInt(PlayerDataKey.MasterAudioState),
            raw.GetInt(PlayerDataKey.RewardedVideoWatchCounter), raw.GetFloat(PlayerDataKey.ArcadeHighScore)));
        HashSet<string> mended = [PlayerDataKey.Coins, PlayerDataKey.MasterAudioState, PlayerDataKey.RewardedVideoWatchCounter];
        // Assert.Subset takes the larger set first. The mended keys must be among those saved, and
        // other keys may be there too.
        Assert.Subset(saved, mended);
    }

    [Fact]
    public void ADamagedEntryCostsOnlyItself()
    {
        // The text is valid JSON, but three entries are not strings; these are dropped and their
        // neighbours kept.
        Data.SetValue(PlayerDataKey.UnlockedSkins, """{"Entries":["hat",5,"cap",{"a":1},["b"]]}""");
        // Damage is confined to the smallest part that can go. Offer "a" loses only the true among
        // its skins, the offer whose ID is a number goes entirely, and "c" has no skins listed and
        // reads as an empty list, hence "c " with a trailing space.
        Data.SetValue(
            PlayerDataKey.PeriodicOfferHistory,
            """{"Entries":[{"ID":"a","SkinIDs":["hat",true,"cap"]},{"ID":2},{"ID":"c","ExpirationDateString":"2031-02-03"}]}""");

        Assert.Equal(["hat", "cap"], Data.GetStrings(PlayerDataKey.UnlockedSkins));
        var offers = Data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory)!.Entries;
        Assert.Equal(["a hat cap", "c "], offers.Select(offer => $"{offer.ID} {string.Join(' ', offer.SkinIDs)}"));
        Assert.True(Data.IsDamaged(PlayerDataKey.UnlockedSkins));
        Assert.True(App.Current.Problems.TryTake(out var problem) && problem == StorageProblem.Damaged);

        Data.UnlockSkin("hat");
        // Writing the salvaged list back replaces the damaged text with clean JSON and lifts the
        // damage mark.
        Data.SetStrings(PlayerDataKey.UnlockedSkins, Data.GetUnlockedSkins());
        Assert.Equal(("""{"Entries":["hat","cap"]}""", false), (Data.GetString(PlayerDataKey.UnlockedSkins), Data.IsDamaged(PlayerDataKey.UnlockedSkins)));
    }

    [Fact]
    public void DamageIsLoggedOnceUntilTheKeyIsWrittenAgain()
    {
        var warnings = new List<string>();
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        };

        Data.SetValue(PlayerDataKey.SkinRewardHistory, "{");
        Data.SetValue(PlayerDataKey.UnlockedSkins, "[");
        // Three reads of each key must give one warning per key, or a value read often would flood
        // the log.
        for (var i = 0; i < 3; i++)
        {
            Assert.Null(Data.GetObject<RewardDataListWrapper>(PlayerDataKey.SkinRewardHistory));
            Assert.Empty(Data.GetStrings(PlayerDataKey.UnlockedSkins)!);
        }

        // A new write clears the memory of the earlier warning, so damaged text stored again is
        // logged again. That makes the third entry.
        Data.SetValue(PlayerDataKey.SkinRewardHistory, "}");
        Data.GetObject<RewardDataListWrapper>(PlayerDataKey.SkinRewardHistory);

        // Each warning quotes its key, so the text after the first quotation mark is the key name.
        Assert.Equal(["SkinRewardHistory", "UnlockedSkins", "SkinRewardHistory"], warnings.Select(line => line.Split('"')[1]));
    }
}
