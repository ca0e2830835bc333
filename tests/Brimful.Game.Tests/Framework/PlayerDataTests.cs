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
        Data.Save();
        var reports = new List<string>();
        Data.DataChanged += (_, keys) =>
        {
            reports.Add(string.Join(' ', keys.Order()));
            Data.SetValue(PlayerDataKey.Rate, true);
        };

        Data.AddCoins(100);
        Data.ConsumeCoins(130);
        Data.UnlockSkin("hat");
        Data.Save();
        Data.Save();

        Assert.Equal(["AppVersion Coins", "AppVersion Rate"], reports);
        Assert.Equal(-30, Data.GetInt(PlayerDataKey.Coins));
        Assert.Equal("3.0.0", Data.GetString(DataManager.AppVersion));
    }

    [Fact]
    public void AHugeBalanceDoesNotWrapRound()
    {
        Data.AddCoins(int.MaxValue);
        Data.AddCoins(1);
        Assert.Equal(int.MaxValue, Data.GetInt(PlayerDataKey.Coins));
    }

    [Fact]
    public void RecordsAreStoredAsCompactJsonInDeclarationOrder()
    {
        Data.UnlockSkin("hat");
        Data.AddSkinRewardToHistory(new RewardData(RewardType.Skin) { Rarity = Rarity.Epic, Value = 5, ID = "hat", IsDuplicate = true });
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
        for (var value = 1; value <= 101; value++)
            Data.AddCoinRewardToHistory(new RewardData(RewardType.Coin) { Value = value });

        var history = Data.GetObject<RewardDataListWrapper>(PlayerDataKey.CoinRewardHistory)!;
        Assert.Equal(Enumerable.Range(2, 100), history.Entries.Select(reward => reward.Value));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{\"Entries\":[", false)]
    [InlineData("{\"Entries\":7}", false)]
    [InlineData("{}", true)]
    [InlineData("{\"Entries\":null}", true)]
    [InlineData("{\"Entries\":[null]}", true)]
    public void DamagedTextReadsAsAbsentOrEmptyAndCanBeAddedTo(string text, bool isEmptyList)
    {
        Data.SetValue(PlayerDataKey.UnlockedSkins, text);
        Data.SetValue(PlayerDataKey.CoinRewardHistory, text);
        Assert.Equal(isEmptyList ? 0 : null, Data.GetStrings(PlayerDataKey.UnlockedSkins)?.Count);

        Data.UnlockSkin("hat");
        Data.AddCoinRewardToHistory(new RewardData());

        Assert.Equal(["hat"], Data.GetStrings(PlayerDataKey.UnlockedSkins));
        Assert.Single(Data.GetObject<RewardDataListWrapper>(PlayerDataKey.CoinRewardHistory)!.Entries);
    }

    [Fact]
    public void ADamagedEntryCostsOnlyItself()
    {
        Data.SetValue(PlayerDataKey.UnlockedSkins, """{"Entries":["hat",5,"cap",{"a":1},["b"]]}""");
        Data.SetValue(
            PlayerDataKey.PeriodicOfferHistory,
            """{"Entries":[{"ID":"a","SkinIDs":["hat",true,"cap"]},{"ID":2},{"ID":"c","ExpirationDateString":"2031-02-03"}]}""");

        Assert.Equal(["hat", "cap"], Data.GetStrings(PlayerDataKey.UnlockedSkins));
        var offers = Data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory)!.Entries;
        Assert.Equal(["a hat cap", "c "], offers.Select(offer => $"{offer.ID} {string.Join(' ', offer.SkinIDs)}"));
        Assert.True(Data.IsDamaged(PlayerDataKey.UnlockedSkins));
        Assert.True(App.Current.Problems.TryTake(out var problem) && problem == StorageProblem.Damaged);

        Data.UnlockSkin("hat");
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
        for (var i = 0; i < 3; i++)
        {
            Assert.Null(Data.GetObject<RewardDataListWrapper>(PlayerDataKey.SkinRewardHistory));
            Assert.Null(Data.GetStrings(PlayerDataKey.UnlockedSkins));
        }

        Data.SetValue(PlayerDataKey.SkinRewardHistory, "}");
        Data.GetObject<RewardDataListWrapper>(PlayerDataKey.SkinRewardHistory);

        Assert.Equal(["SkinRewardHistory", "UnlockedSkins", "SkinRewardHistory"], warnings.Select(line => line.Split('"')[1]));
    }
}
