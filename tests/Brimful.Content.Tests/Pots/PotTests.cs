/*
 * Checks how pots are sized, filled, emptied, heated, pooled and looked up. Each test builds its
 * own PotRig and disposes it at the end, so changed gravity or a pooled pot stays within that
 * test's game. The sizing and filling tests read the result straight back from bounds, scales and
 * interiors, while the heat and mouth tests advance the game between a change and its assertion.
 */
using Brimful.Content.Pots;
using Brimful.Pots;
using Brimful.Stoves;
using Id = Brimful.Generated.Pots;

namespace Brimful.Content.Tests.Pots;

public sealed class PotTests
{
    private static readonly Vector2 Any = new(0, 100);

    /// <summary>
    /// At height 4 a width of 1 is raised to 3.55 and a width of 9 cut to 4.02, while the height
    /// stays as asked. The pot stands at (7, 2), so its bottom must follow the node rather than
    /// rest at zero.
    /// </summary>
    [Theory]
    [InlineData(3.8f, 5, 3.8f, 5)]
    [InlineData(1, 4, 3.55f, 4)]
    [InlineData(9, 4, 4.02f, 4)]
    public void SizingScalesEvenlyStretchesTheMiddleAndSeatsTheLid(float width, float height, float expectedWidth, float expectedHeight)
    {
        using var rig = new PotRig(Id.lin);
        var pot = rig.Pot;
        pot.Node.Position = new Vector2(7, 2);

        pot.SetSize(new Vector2(width, height));

        var bounds = pot.GetBounds();
        Assert.Equal(expectedWidth, bounds.Width, 0.01f);
        Assert.Equal(expectedHeight, bounds.Height, 0.01f);
        Assert.Equal(2, bounds.Bottom, 0.001f);
        Assert.Equal(pot.MiddleSection.Interior.Bounds.Top, pot.TopSection.Interior.Bounds.Bottom, 0.001f);
        Assert.Equal(bounds.Top, pot.FittedLids[0].Node.Position.Y, 0.001f);
        Assert.Equal(pot.Node.LocalScale, pot.FittedLids[0].Node.Scale);
    }

    /// <summary>
    /// A height of 5.2 gives more than the upper bound of 12 and is cut back to it; 3.4 gives less
    /// than 16 and is raised to it.
    /// </summary>
    [Theory]
    [InlineData(5.2f, 9, 12, 12)]
    [InlineData(3.4f, 16, 20, 16)]
    public void AnAreaOutOfRangeIsBroughtToItsNearerBound(float height, float leastArea, float greatestArea, float expected)
    {
        using var rig = new PotRig(Id.lin);

        PotHelper.SetPotSize(rig.Pot, new Vector2(3.9f, height), 1.4f, new Vector2(3.7f, 4), Any, new Vector2(leastArea, greatestArea));

        Assert.Equal(expected, PotHelper.GetPotInteriorArea(rig.Pot), 0.1f);
    }

    [Fact]
    public void TheBottleneckWidensAPotUpToItsOwnSize()
    {
        using var rig = new PotRig(Id.eep);

        PotHelper.SetPotSize(rig.Pot, new Vector2(3, 5), 2.1f, Any, Any, Any);
        Assert.Equal(2.1f, rig.Pot.GetBottleneckSize(), 0.001f);

        // A bottleneck of 9 is more than the pot can reach, so widening stops at scale 1.
        PotHelper.SetPotSize(rig.Pot, new Vector2(3, 5), 9, Any, Any, Any);
        Assert.Equal(1, rig.Pot.Node.LocalScale.X, 0.001f);
    }

    [Fact]
    public void ADespawnedPotReturnsItsLidsAndHandlesAndComesBackCold()
    {
        using var rig = new PotRig(Id.f3b);
        var (pot, lids) = (rig.Pot, rig.Pot.FittedLids.ToArray());
        var glow = pot.Node.GetInChildren<PotHeatVisualizer>();
        // Lid, layer and glow are disturbed first, because the pool hands the same pot out again
        // and leftovers would show.
        lids[0].SetOutPotExclusive();
        lids[0].Body.IsSimulated = false;
        glow.ReceiveHeatDose(HeatLevel.High, 0);
        rig.Game.Run(0.3f);

        pot.SpawnManager.Despawn();

        // The pot's own spawn manager must be the last one below it, counting inactive nodes too.
        Assert.Single(pot.Node.FindAllInChildren<SpawnManager>(includeInactive: true));
        Assert.All(lids, lid => Assert.True(lid is { FittedMouth: null, Body.IsSimulated: true, Collider.Node.Layer: Layers.OutPotLayer }));
        Assert.Same(pot, rig.SpawnPot(Id.f3b));
        Assert.Equal(lids, pot.FittedLids);
        Assert.Equal(0, glow.Node.Get<SpriteRenderer>().Alpha);
    }

    [Fact]
    public void TheGlowHoldsUnderSteadyHeatAndFadesAfterIt()
    {
        using var rig = new PotRig(Id.lin);
        var glow = rig.Pot.Node.GetInChildren<PotHeatVisualizer>();
        var sprite = glow.Node.Get<SpriteRenderer>();

        (HeatLevel, float)[] stages = [(HeatLevel.Low, glow.LowHeatAlpha), (HeatLevel.High, glow.HighHeatAlpha), (HeatLevel.Off, 0)];
        foreach (var (level, alpha) in stages)
        {
            // Twenty-five doses 0.12 seconds apart last 3 seconds, enough for the alpha to settle.
            // The stages share one glow, so each starts from the level before it.
            for (var dose = 0; dose < 25; dose++)
            {
                glow.ReceiveHeatDose(level, 0.01f);
                rig.Game.Run(0.12f);
            }

            Assert.Equal(alpha, sprite.Alpha, 0.002f);
        }
    }

    [Fact]
    public void ContentLeavesThePotOnceItsCentreIsOverAnUnlockedMouth()
    {
        using var rig = new PotRig(Id.lin);
        // Without gravity the loose kernel stays one unit above the mouth. The other is static, so
        // that moving lids can't push it across.
        PhysicsWorld.Current.Gravity = Vector2.Zero;
        var mouth = rig.Pot.Mouths[0].Node.Position;
        var (over, under) = (rig.AddKernel(mouth + new Vector2(0, 1)), rig.AddKernel(mouth + new Vector2(1, -0.02f)));
        under.Body.Kind = BodyKind.Static;

        rig.Game.Run(0.1f);
        Assert.Equal(Layers.InPotLayer, over.Kernel.Node.Layer);

        rig.SetLids(BodyKind.Dynamic);
        rig.Game.Frame();
        Assert.Equal((Layers.OutPotLayer, Layers.InPotLayer), (over.Kernel.Node.Layer, under.Kernel.Node.Layer));
    }

    [Fact]
    public void FillingStopsAtTheCountAtTheBrimAndWhenTheSpawnerRunsDry()
    {
        using var rig = new PotRig(Id.wwb);

        // The three fills end for different reasons: the count of 7, a spawner that returns null
        // after 3 items, and the brim.
        Assert.Equal(7, Fill(count: 7, supply: 999).Count);
        Assert.Equal(3, Fill(count: 7, supply: 3).Count);
        var full = Fill(count: 999, supply: 999);
        Assert.InRange(full.Count, 30, 50);
        Assert.All(full, item => Assert.True(rig.Holds(item.Position)));
        // The first item's centre lies half the item size of 0.5 above the floor.
        Assert.Equal(rig.Pot.BottomSection.Interior.Bounds.Bottom + 0.25f, full[0].Position.Y, 0.001f);

        List<Node> Fill(int count, int supply)
        {
            var items = new List<Node>();
            PotHelper.Fill(rig.Pot, () => items.Count == supply ? null : Add(), count, 0.5f, randomizeRotation: true);
            return items;

            Node Add()
            {
                items.Add(Node.Create("Item"));
                return items[^1];
            }
        }
    }

    [Fact]
    public void PlacedItemsLieOnTheFloorEvenOfAPointedPot()
    {
        using var rig = new PotRig(Id.bng);
        var coin = Node.Create("Coin").AddCircle(0.2f);

        for (var i = 0; i < 20; i++)
        {
            PotHelper.PlaceInPot(rig.Pot, coin, randomizeRotation: false);
            Assert.True(rig.Holds(coin.Node.Position));
            // The radius of 0.2 plus a gap of 0.004 keeps the coin just off the lowest point.
            Assert.Equal(rig.Pot.BottomSection.Interior.Bounds.Bottom + 0.204f, coin.Node.Position.Y, 0.001f);
        }
    }

    [Fact]
    public void AnUnknownPotCannotBeLoaded()
    {
        using var rig = new PotRig(Id.lin);

        Assert.Throws<KeyNotFoundException>(() => PotCatalog.Directory.Load("zzz"));
        // An ID that is listed but has no pot gives null here, whereas the catalogue's directory
        // throws for it.
        Assert.Null(Asset.Load(new PotDirectory { PotIDs = ["zzz"] }).Load("zzz"));
    }
}
