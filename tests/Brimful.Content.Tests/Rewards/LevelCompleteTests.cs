/*
 * Follows the screen after a won level, from picking a kernel through collecting or doubling the
 * coins to an optional skin prize and the next level. Win sets the level and balance and enters
 * the win state; the tests then click, often several buttons in the same frame, and check that the
 * first choice holds. AwaitNextLevel takes the game on to the next pot, after which balance,
 * active level and reward histories are compared.
 */
using Brimful.Content.Levels;
using Brimful.Content.Skins;
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.Content.Tests.Rewards;

public sealed class LevelCompleteTests : PrizeFixture
{
    /// <summary>A level with a fixed prize, and that prize.</summary>
    private const int Level = 2, Prize = 35;

    /// <summary>
    /// Counts from one like Level, so index 1 is level 2.
    /// </summary>
    private static int ActiveLevel => LevelCatalog.Directory.GetLevelIndex(LevelCatalog.Active.LevelDefinition) + 1;

    [Fact]
    public void HoweverTheButtonsAreMashedAWinPaysOnceAndMovesOnOneLevel()
    {
        Win(Level, coins: 10);
        Await("Kernel 4");
        Runtime.Run(0.5f);
        Mash(["Kernel 1", "Kernel 4"], back: true);
        Assert.Empty(Reach.Buttons());
        // Picking the kernel alone has not paid yet. Later 10 + 35 makes 45, which leaves the 55
        // coins shown.
        Assert.Equal(10, Coins);

        Await("Collect");
        Assert.True(Shows("+35") && Shows("55 coins\nto next prize"));
        // Collect is clicked before Double in each frame, so the prize must stay single and the
        // report say that it wasn't doubled.
        Mash(["Collect", "Double"], frames: 20, back: true);
        AwaitNextLevel();

        Assert.Equal((10 + Prize, Level + 1), (Coins, ActiveLevel));
        Assert.Single(Data.GetRewardHistory(PlayerDataKey.LevelCompleteRewardHistory));
        AssertReported(doubled: false);

        // The same screen serves the next level.
        Director.StateManager.SetState(Director.LevelWinState);
        Runtime.Press("Kernel 2");
        Await("Double");
        // The second prize is in the balance before Collect is pressed.
        Assert.True(Coins > 10 + Prize);
        Runtime.Press("Collect");
        Assert.Equal(2, Data.GetRewardHistory(PlayerDataKey.LevelCompleteRewardHistory).Count);
    }

    /// <summary>
    /// A full video pays 70 and leaves 30 to the next prize; a closed one pays 35 and leaves 65.
    /// The report marks the doubler as activated in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAVideoWatchedToItsEndDoublesThePrize(bool isWatched)
    {
        Win(Level, coins: 0);
        Runtime.Press("Kernel 1");
        Mash(["Double"], frames: 1);
        if (!isWatched)
            Runtime.Press("Close");
        Runtime.Run(9);

        var paid = isWatched ? 2 * Prize : Prize;
        Assert.Equal(paid, Coins);
        Assert.True(Shows($"+{paid}") && Shows($"{paid}/100") && Shows($"{100 - paid} coins\nto next prize"));
        Assert.Null(Reach.Find("Double"));
        Runtime.Press("Collect");
        AssertReported(doubled: true);
    }

    /// <summary>
    /// The scene is replaced while the video plays, and the doubled 70 coins must still arrive.
    /// </summary>
    [Fact]
    public void AnEarnedVideoPaysEvenIfTheScreenHasGoneMeanwhile()
    {
        Win(Level, coins: 0);
        Runtime.Press("Kernel 1");
        Runtime.Press("Double");
        Stage.Load(Scenes.Level);
        Runtime.Run(9);

        Assert.Equal(2 * Prize, Coins);
    }

    [Fact]
    public void TheFirstSkinPrizeIsRarePopcornChargedOnceAndWornInTheNextLevel()
    {
        // Starting from 65, the prize of 35 brings exactly the 100 coins that a skin prize costs.
        Win(Level, coins: 100 - Prize);
        Runtime.Press("Kernel 1");
        Mash(["Collect"]);
        Await("No thanks");
        Mash(["Kernel 3", "No thanks", "Kernel 1"], back: true);
        // Kernel 3 was clicked first and stands, but neither the charge nor the move to the next
        // level has happened at this point.
        Assert.Equal((100, Level), (Coins, ActiveLevel));

        Await("Continue");
        // The price leaves 0 coins, so a second prize can't be offered.
        Assert.Null(Reach.Find("Again"));
        Mash(["Continue"], back: true);
        AwaitNextLevel();

        var skin = SkinCatalog.Directory.GetSkinDefinition(Assert.Single(SkinHistory).ID)!;
        Assert.Equal((SkinCategory.Popcorn, Rarity.Rare, 0), (skin.Category, skin.Rarity, Coins));
        Assert.Contains(skin.ID, Owned);
        Assert.Equal(skin.ID, SkinCatalog.Active.Popcorn);
    }

    /// <summary>
    /// No thanks comes first in the frame, so the later clicks on a kernel must not buy anything
    /// and all 135 coins remain.
    /// </summary>
    [Fact]
    public void DecliningTheSkinPrizeIsFreeAndFinal()
    {
        Win(Level, coins: 100);
        Runtime.Press("Kernel 1");
        Runtime.Press("Collect");
        Mash(["No thanks", "Kernel 1"], frames: 20);
        AwaitNextLevel();

        Assert.Equal(100 + Prize, Coins);
        Assert.Empty(SkinHistory);
    }

    /// <summary>
    /// With no skin left to win, 535 coins lead to no skin screen. After the last level the active
    /// level stays the last one instead of running past the end.
    /// </summary>
    [Fact]
    public void WithEverySkinWonTheLastLevelEndsInAFarewellAndIsPlayedAgain()
    {
        var last = LevelCatalog.Directory.Count;
        OwnEveryPrize();
        Win(last, coins: 500);
        Runtime.Press("Kernel 1");
        Mash(["Collect"], frames: 1);
        var farewell = Assert.Single(Stage.FindAll<Prompt>());
        Assert.Equal("To be continued...", farewell.Title.Text);
        Assert.Contains("Brimful", farewell.Message.Text);

        Runtime.Press("OK");
        AwaitNextLevel();
        Assert.Equal(last, ActiveLevel);
    }

    private static void AssertReported(bool doubled)
    {
        // The reported coins are the plain prize of 35, whether or not it was doubled.
        var report = Assert.Single(Events("level_complete_coin_reward"));
        Assert.Equal(Prize, report.GetProperty("rewarded_coins").GetInt32());
        Assert.Equal(doubled, report.GetProperty("doubler_activated").GetBoolean());
    }

    private void AwaitNextLevel()
    {
        // Continue may or may not be on screen, depending on the route, so it is clicked only if
        // found.
        Runtime.Run(2);
        Reach.Find("Continue")?.Click();
        AwaitPot();
    }
}
