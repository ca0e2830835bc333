/*
 * Checks skin lookups, the order of skin listings, the clean-up of saved skin data and the rules
 * of the rarity tables. A small directory with seven skins in three categories is loaded for each
 * test case, and the three factory methods at the end fill in the fields its skins share. The
 * clean-up test seeds the player's data, runs the helper, and compares both the stored values and
 * the save events.
 */
using Brimful.Skins;

namespace Brimful.Game.Tests.Skins;

public sealed class SkinDirectoryTests : IDisposable
{
    private const SkinUnlockMethod Reward = SkinUnlockMethod.Reward;

    /// <summary>
    /// Has to stand before the directory: field initializers run in textual order, and the assets
    /// are loaded inside this runtime. xUnit makes a new instance per test case, so Dispose ends
    /// one runtime before the next begins.
    /// </summary>
    private readonly Runtime _runtime = new();
    private readonly SkinDirectory _skins = Asset.Load(new SkinDirectory
    {
        PopcornSkins = [Popcorn("s07"), Popcorn("hat") with { UnlockMethod = Reward }],
        TapSkins = [Tap("gry"), Tap("gog") with { UnlockMethod = Reward }],
        PotSkins = [Pot("asa"), Pot("spr") with { UnlockMethod = Reward }, Pot("grm") with { UnlockMethod = Reward }],
    });

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void LookupsTellUnknownIdsFromIdsOfAnotherCategory()
    {
        Assert.Same(_skins.TapSkins[1], _skins.GetSkinDefinition("gog"));
        Assert.Same(_skins.PopcornSkins[1], _skins.GetPopcornSkinDefinition("hat"));
        Assert.Null(_skins.GetPopcornSkinDefinition("zzz"));
        Assert.Throws<InvalidCastException>(() => _skins.GetPopcornSkinDefinition("gog"));
        // An id has to be unique across categories, not just within one.
        Assert.Throws<ArgumentException>(() => Asset.Load(new SkinDirectory { TapSkins = [Tap("lop")], PotSkins = [Pot("lop")] }));
    }

    [Fact]
    public void ListingGoesByTheCategoriesAskedForAndThenByTheCatalogue()
    {
        var listed = _skins.GetSkinDefinitions([Reward], [SkinCategory.Pot, SkinCategory.Popcorn]);

        // Pot was asked for first, so its skins lead; "spr" precedes "grm" as in the catalogue.
        Assert.Equal(["spr", "grm", "hat"], listed.Select(skin => skin.ID));
        // Nothing enumerates the result, so the category has to be checked during the call itself.
        Assert.Throws<ArgumentOutOfRangeException>(() => _skins.GetSkinDefinitions([Reward], [(SkinCategory)3]));
    }

    /// <summary>
    /// Missing defaults are appended in the order popcorn, tap, pot. "gog" is owned but is a tap
    /// skin, and "old" is not in the directory: both stay owned, yet neither can be worn as
    /// popcorn.
    /// </summary>
    [Theory]
    [InlineData("", "", "s07 gry asa", "s07")]
    [InlineData("gry hat", "hat", "gry hat s07 asa", "hat")]
    [InlineData("gry", "hat", "gry s07 asa", "s07")]
    [InlineData("gog", "gog", "gog s07 gry asa", "s07")]
    [InlineData("old", "old", "old s07 gry asa", "s07")]
    public void CleanUpAddsTheDefaultsAndReplacesSelectionsThatCannotBeWorn(string owned, string selected, string ownedAfter, string worn)
    {
        var data = DataManager.Instance;
        if (owned != "")
        {
            data.SetStrings(PlayerDataKey.UnlockedSkins, owned.Split(' '));
            data.SetValue(PlayerDataKey.SelectedPopcornSkin, selected);
            data.Save();
        }

        var saves = new List<bool>();
        // Subscribed after the seeding, whose own save would otherwise be counted.
        data.DataChanged += (_, keys) => saves.Add(keys.Contains(PlayerDataKey.SelectedPopcornSkin));
        SkinsHelper.CleanupUnlockedSkinData(_skins, "s07", "gry", "asa");

        Assert.Equal(ownedAfter.Split(' '), data.GetStrings(PlayerDataKey.UnlockedSkins));
        Assert.Equal(worn, data.GetString(PlayerDataKey.SelectedPopcornSkin));
        Assert.Equal(("gry", "asa"), (data.GetString(PlayerDataKey.SelectedTapSkin), data.GetString(PlayerDataKey.SelectedPotSkin)));
        // One save in each case, naming the popcorn key only if that selection changed: false for
        // "hat", which stays.
        Assert.Equal([worn != selected], saves);
    }

    [Fact]
    public void RarityTablesAnswerWithTheirFirstRowAndMustHoldEachRarityOnce()
    {
        var prices = new RarityValues { Values = [new(Rarity.Epic, 5), new(Rarity.Epic, 9)] };

        Assert.Equal(5, prices.GetValue(Rarity.Epic));
        Assert.Throws<KeyNotFoundException>(() => prices.GetValue(Rarity.Rare));
        // Tiers 0 to 3 may come in any order, but a missing 3 or a second 2 fails.
        Assert.True(HasValidTiers(3, 0, 2, 1));
        Assert.False(HasValidTiers(0, 1, 2));
        Assert.False(HasValidTiers(0, 1, 2, 2));

        static bool HasValidTiers(params int[] tiers) =>
            RarityWeights.ValidateTiers(tiers.Select(tier => new RarityWeight((Rarity)tier, 1)));
    }

    private static PopcornSkinDefinition Popcorn(string id) => new() { ID = id, Name = id, Icon = Sprite.White };

    private static TapSkinDefinition Tap(string id) => new() { ID = id, Name = id, Icon = Sprite.White };

    private static PotSkinDefinition Pot(string id) => new() { ID = id, Name = id, Icon = Sprite.White };
}
