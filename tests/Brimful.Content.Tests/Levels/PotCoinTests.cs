/*
 * Follows the coins in a pot from the verdict through their flight to the badge and on to the
 * bank. Three figures are kept apart: the coins collected in this level, the number on the badge
 * and the stored balance. The first rises with the verdict, the badge as the coins arrive, and the
 * balance when the level ends. FillWithCoins sets up a known number of coins for the next verdict.
 */
using Brimful.Collectables;
using Brimful.Content.Coins;
using Brimful.Content.Play;
using Brimful.PhaseDirectors;
using Brimful.Pots;
using Brimful.Spawners;
using static Brimful.Phases.PhaseResultCategory;

namespace Brimful.Content.Tests.Levels;

public sealed class PotCoinTests : LevelFixture
{
    /// <summary>
    /// Read after the launch, so it already includes a gift paid on the way in.
    /// </summary>
    private readonly int _balance;

    public PotCoinTests()
    {
        LaunchLevelFour();
        _balance = Coins;
    }

    private static NotificationAbsorptionDirector Flights => Stage.Find<NotificationAbsorptionDirector>()!;

    [Fact]
    public void TheCoinsOfAPassedPotFlyToTheBadgeAndReturnToThePoolAsNew()
    {
        var coins = FillWithCoins(3);
        // Moves one coin to another layer, so the later check on InPotLayer shows that the return
        // to the pool resets it.
        coins[0].Get<PotLayerManager>().SetOutPot(isExclusive: false);

        EndPots(Passed);
        Assert.Equal((3, _balance), (PlayData.CollectedCoins.Value, Flights.AbsorptionCounter.Value));
        Assert.Equal(NotificationVisibility.Visible, Flights.Notification.Visibility);

        Runtime.Run(3);
        // The badge has gained 3 while the stored balance has not, since one passed pot does not
        // end the level.
        Assert.Equal((_balance + 3, _balance), (Flights.AbsorptionCounter.Value, Coins));
        Assert.Equal(NotificationVisibility.Invisible, Flights.Notification.Visibility);
        var pool = GlobalPoolManager.Instance[CoinTemplates.Coin];
        // Equal counts mean that no coin is listed as idle twice and none lies inactive outside
        // the idle list.
        Assert.Equal(pool.Node.Children.Count(coin => !coin.IsActive), pool.IdleCount);
        Assert.All(coins, coin => Assert.Equal(
            (pool.Node, Vector2.One, Layers.InPotLayer, true), (coin.Parent!, coin.LocalScale, coin.Layer, coin.Get<Body>().IsSimulated)));
    }

    [Fact]
    public void AFailedPotKeepsItsCoins()
    {
        FillWithCoins(3);

        EndPots(Overfill);
        Runtime.Run(2);

        Assert.Equal((0, _balance), (PlayData.CollectedCoins.Value, Flights.AbsorptionCounter.Value));
    }

    [Fact]
    public void TheLastPotsCoinsAreBankedOnceAndTheBadgeEndsAtTheBalance()
    {
        FillWithCoins(2);
        EndPots(Perfect);
        FillWithCoins(3);
        EndPots(Perfect);

        Runtime.Run(1.2f);
        Assert.Equal((_balance + 5, _balance + 5), (Coins, Flights.AbsorptionCounter.Value));
    }

    [Fact]
    public void BankingInMidFlightCountsNoCoinTwice()
    {
        FillWithCoins(6);
        EndPots(Passed);
        // Banks at a moment when two absorbables are still listed. The badge must end at 6 above
        // the start, whichever of them the new balance already covers.
        Runtime.RunUntil(() => Flights.AbsorptionManager.Absorbables.Count == 2);

        Data.AddCoins(PlayData.CollectedCoins.Value);
        Data.Save();
        Runtime.Run(2);

        Assert.Equal(_balance + 6, Flights.AbsorptionCounter.Value);
    }

    [Fact]
    public void TheSceneCanBeLeftInMidFlight()
    {
        FillWithCoins(6);
        EndPots(Passed);
        Runtime.Run(0.1f);

        Stage.Load(Scenes.Initialization);
        Runtime.Run(0.1f);

        Assert.Empty(CoinTemplates.Collectables.Items);
    }

    /// <summary>Puts that many coins in the pot in play, in place of any that chance left there.</summary>
    private List<Node> FillWithCoins(int count)
    {
        AwaitPot();
        var phase = Stage.Find<PhaseDirector>()!.Phase!;
        // Clears the pot first, because a coin left there by chance would upset the exact counts.
        phase.PotContentManager.DespawnOrDestroyAll();
        return [.. Enumerable.Range(0, count).Select(_ => PotDrop.Spawn(phase, CoinTemplates.Coin, randomizeRotation: true))];
    }
}
