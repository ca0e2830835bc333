/*
 * Opens the reward dialogs directly over a running level and checks what they pay, charge, show
 * and select. The set dialogs let the player pick a kernel, and for skins buy again while the
 * coins last; the single-reward dialogs merely present something. Tests close or go back at
 * awkward moments to show that a prize is neither lost nor paid twice.
 */
using Brimful.Content.Rewards;
using Brimful.Content.Skins;
using Brimful.Rewards;

namespace Brimful.Content.Tests.Rewards;

public sealed class RewardDialogTests : PrizeFixture
{
    public RewardDialogTests() => LaunchLevelFour();

    [Fact]
    public void EachKernelHoldsItsOwnPrizeAndTheCoinDialogCannotBeLeftWithoutIt()
    {
        SetCoins(0);
        var dialog = Open<CoinRewardSetDialog>(RewardDialogs.CoinKernels);
        dialog.Initialize([.. new[] { 1, 2, 1500, 4, 5 }.Select(coins => new RewardData(RewardType.Coin) { Value = coins })]);
        Runtime.Run(1);
        var fan = dialog.Director.RewardStage.PrizeKernelButtons.Select(button => button.Node.LocalPosition).ToList();
        // The first two buttons stand left of the centre, outermost first, and the fourth mirrors
        // the first.
        Assert.True(fan[0].X < fan[1].X && fan[1].X < 0 && Vector2.Distance(fan[3], fan[0] with { X = -fan[0].X }) < 0.01f);

        // Neither closing nor going back may work before a kernel is picked. Kernel 3 is then
        // clicked first, so its 1500 coins are the ones paid.
        dialog.Close(false);
        Runtime.PressBack();
        Mash(["Kernel 3", "Kernel 1"], back: true);
        Await("Collect");
        Assert.True(Shows("+1,500"));
        // Once the prize has been shown, the back key does close the dialog, and the coins stay.
        Runtime.PressBack();
        Runtime.Run(1);

        Assert.Equal((1500, false, true), (Coins, dialog.Node.IsActive, IsPotInPlay));
        Assert.Single(Data.GetRewardHistory(PlayerDataKey.CoinRewardHistory));
    }

    /// <summary>
    /// Declining costs nothing. Two prizes at 100 each then take 250 down to 50, too little for a
    /// third, so Continue is the one button left.
    /// </summary>
    [Fact]
    public void SkinPrizesAreSoldOneAtATimeForAsLongAsTheCoinsLast()
    {
        SetCoins(250);
        Open<SkinRewardSetDialog>(RewardDialogs.SkinKernels).Initialize(Economy.SkinPrizes);
        Runtime.Press("No thanks");
        Runtime.Run(1);
        Assert.Equal(250, Coins);

        var dialog = Open<SkinRewardSetDialog>(RewardDialogs.SkinKernels);
        dialog.Initialize(Economy.SkinPrizes);
        Runtime.Press("Kernel 1");
        // Closing after the pick must not cut the purchase short, as Again still has to appear.
        dialog.Close(false);
        Mash(["Again"]);
        Runtime.Press("Kernel 4");
        Await("Continue");
        Runtime.Run(1);

        Assert.Equal((50, 2), (Coins, SkinHistory.Count));
        Assert.Equal(["Continue"], Reach.Buttons().Select(button => button.Name));
    }

    /// <summary>
    /// A price of 100 against 40 coins leaves 0 rather than a negative balance. A duplicate skin
    /// pays its value of 30 in gems and doesn't change the selected tap.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Skin, "+30")]
    [InlineData(RewardType.Gem, "30")]
    public void DuplicatesAndGemsPayGemsAndTheChargeStopsAtZero(RewardType type, string text)
    {
        SetCoins(40);
        var selected = Data.GetString(PlayerDataKey.SelectedTapSkin);
        var isSkin = type == RewardType.Skin;
        var prize = new RewardData(type) { Value = 30, IsDuplicate = isSkin, ID = isSkin ? SkinCatalog.Directory.TapSkins[^1].ID : "" };
        // The rewards go straight to the director, because the dialog's own Initialize refuses a
        // balance below 100. Four equal prizes make the choice of kernel irrelevant.
        Open<SkinRewardSetDialog>(RewardDialogs.SkinKernels).Director.PresentRewards([prize, prize, prize, prize]);
        Runtime.Press("Kernel 1");
        Runtime.Run(2);

        Assert.Equal((0, 30, selected), (Coins, Data.GetInt(PlayerDataKey.Gems), Data.GetString(PlayerDataKey.SelectedTapSkin)));
        Assert.Equal((true, isSkin, false), (Shows(text), Shows("Duplicate"), Shows("NEW!")));
    }

    /// <summary>
    /// Every prize is owned in both cases, so at 99 both reasons apply and the lack of coins is the
    /// one named.
    /// </summary>
    [Theory]
    [InlineData(99, "Insufficient coins")]
    [InlineData(100, "No prizes available")]
    public void ARefusedSkinPrizeSaysWhyAndCloses(int coins, string message)
    {
        OwnEveryPrize();
        SetCoins(coins);
        var dialog = Open<SkinRewardSetDialog>(RewardDialogs.SkinKernels);
        dialog.Initialize(Economy.SkinPrizes);
        Runtime.Run(1);

        Assert.Equal((true, false, coins), (Shows(message), dialog.Node.IsActive, Coins));
    }

    [Fact]
    public void TheSingleRewardDialogsPayNothingAndOnlyAnAwardSelectsItsSkin()
    {
        SetCoins(20);
        Open<CoinRewardDialog>(RewardDialogs.Coins).Initialize(25);
        // The label counts from 0 up to the 25 passed in, independently of the real balance of 20.
        Assert.True(Shows("0/100"));
        Runtime.Run(2);
        Assert.True(Shows("25/100"));
        Open<GemRewardDialog>(RewardDialogs.Gems).Initialize(7);
        Assert.True(Shows("+7 Gems"));

        var (awarded, bought) = (SkinCatalog.Directory.PotSkins[1], SkinCatalog.Directory.PotSkins[2]);
        Open<SkinRewardDialog>(RewardDialogs.SkinAwarded).Initialize(awarded);
        Open<SkinPurchasedDialog>(RewardDialogs.SkinPurchased).Initialize(bought);
        Assert.True(Shows(awarded.Name) && Shows(bought.Name));
        // Four dialogs are open, so four presses of the back key are needed, each with time to
        // close one.
        for (var i = 0; i < 4; i++)
        {
            Runtime.PressBack();
            Runtime.Run(0.6f);
        }

        Assert.Empty(Stage.FindAll<Dialog>());
        Assert.Equal((20, 0, awarded.ID), (Coins, Data.GetInt(PlayerDataKey.Gems), Data.GetString(PlayerDataKey.SelectedPotSkin)));
    }
}
