/*
 * Checks how a phase steps through its states, lays out its markers, gives its parts back to their
 * pools and is found in the registry. The fixture has already begun one phase, which holds index 0
 * in PlayData.Phases; tests that need a fresh one build it from Stockpot and drive it themselves.
 * The registry and the random generator are reached statically, so whatever a test registers or
 * draws affects its later steps.
 */
using Brimful.Content.Phases;
using Brimful.Content.Play;
using Brimful.Content.Pots;
using Brimful.ContentDetectors;
using Brimful.Phases;

namespace Brimful.Content.Tests.Phases;

public sealed class PhaseTests : TurnFixture
{
    [Fact]
    public void StatesCannotBeSkippedOrRepeated()
    {
        // Built straight from the builder, this phase has not entered Preplay yet, so SetPlay must
        // refuse it.
        var phase = Stockpot(PhaseKinds.Plain).Build(Trial.Field.Skins);
        Assert.Throws<InvalidOperationException>(phase.SetPlay);

        phase.SetPreplay();
        Assert.Throws<InvalidOperationException>(phase.SetPostPlay);
        Assert.Equal(
            $"Preplay error: Phase = {phase.Node.Name} / State = Preplay / Counter = 1",
            Assert.Throws<InvalidOperationException>(phase.SetPreplay).Message);
        Assert.Equal(PhaseState.Preplay, phase.State);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(2.4f, 2)]
    [InlineData(2.6f, 3)]
    public void MarkersShareEachMouthEvenly(float markerWidthsInAMouth, int expected)
    {
        var twoMouths = PotDesigns.All.First(design => PotCatalog.Directory.Load(design.ID)!.Mouths.Count == 2);
        var phase = (Stockpot(PhaseKinds.Plain) with { PotID = twoMouths.ID }).Build(Trial.Field.Skins);
        // Makes a mouth as wide as markerWidthsInAMouth markers: 2.4 rounds down to two, 2.6
        // rounds up to three, and 0.2 still gives one. The width is set before SetPreplay, because
        // the markers are counted right after it.
        phase.DetectorWidth = phase.Pot!.Mouths[0].GetWidth() / markerWidthsInAMouth;

        phase.SetPreplay();

        Assert.Equal(2 * expected, phase.ContentDetectors.Count);
        for (var i = 0; i < phase.ContentDetectors.Count; i++)
        {
            // Markers are listed mouth by mouth. With three to a mouth, marker 4 belongs to mouth
            // 4 / 3 = 1 and takes slot 4 % 3 = 1, so its centre lies 1.5 shares from that mouth's
            // left edge.
            var (marker, mouth) = (phase.ContentDetectors[i], phase.Pot.Mouths[i / expected].Collider.Bounds);
            var share = mouth.Width / expected;
            Assert.Equal(mouth.Left + share * (i % expected + 0.5f), marker.Node.Position.X, 0.02f);
            Assert.Equal(share * phase.DetectorWidthScaleDown, marker.Box.Bounds.Width, 0.03f);
            Assert.Equal(mouth.Center.Y - marker.Height, marker.Box.Bounds.Bottom, 0.02f);
        }
    }

    [Fact]
    public void ADespawnedPhaseTakesAllItsPartsWithItAndDestroysThoseWithoutAPool()
    {
        // The short hold puts content in the pot, which First() below needs.
        Trial.Hold(0.2f);
        Node[] pooled =
        [
            Phase.Pot!.Node, Phase.Stove!.Node, Phase.Valve!.Node, Phase.ContentDetectors[0].Node, Phase.TapContentSpawners[0].Node,
            Phase.PotContentManager.Contents.First(),
        ];
        // Prop adds no SpawnManager, so this node has no pool to return to and must be destroyed
        // instead.
        var stray = Prop(Tags.Flake, Vector2.Zero);
        Phase.PhaseContentManager.RegisterContent(stray);
        Director.EndPhase(PhaseResultCategory.Cancelled);

        PlayData.Phases.UnregisterPhase(Phase);
        Phase.SpawnManager.Despawn();
        Game.Frame();

        Assert.All(pooled, part => Assert.True(part.IsAlive && !part.IsActive, part.Name));
        Assert.False(stray.IsAlive);
        Assert.Empty(Phase.PotContentManager.Contents);
    }

    [Fact]
    public void AMarkerPooledInMidLeapLeavesTheNextBuildOfThePotToDrawTheSame()
    {
        // Reading Rng.Value draws the number that follows the build. A second build from the same
        // seed reaches it again only if it leaves the generator in the same place.
        var drawAfterBuild = Rng.Value;
        var marker = Phase.ContentDetectors[0];
        marker.SetState(ContentDetectorState.DetectionConfirmed);
        Game.Run(0.3f);
        marker.SetState(ContentDetectorState.Hidden);
        Game.Run(0.3f);
        // Confirms the precondition: the marker is still leaping when its phase ends.
        Assert.True(marker.Node.GetChild("Visual").GetChild("Leaping").IsActive);

        Director.EndPhase(PhaseResultCategory.Cancelled);
        Phase = Trial.Begin(Stockpot(PhaseKinds.Plain));

        // Unless the same marker comes back, equal draws would say nothing about leftovers from
        // the pool.
        Assert.Contains(marker, Phase.ContentDetectors);
        Assert.Equal(drawAfterBuild, Rng.Value);
    }

    [Fact]
    public void TheRegistryHoldsOnePhaseAnIndexAndFindsThePotOfPotContentOnly()
    {
        var registry = PlayData.Phases;
        var next = (Stockpot(PhaseKinds.Plain) with { Position = 8 }).Build(Trial.Field.Skins);
        Assert.Throws<ArgumentException>(() => registry.RegisterPhase(next, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => registry.GetPhaseIndex(next));
        Assert.Throws<ArgumentOutOfRangeException>(() => registry.UnregisterPhase(next));

        var item = Prop(Tags.Flake, Vector2.Zero);
        registry.RegisterPhase(next, 3);
        Phase.PhaseContentManager.RegisterContent(item);
        // The item is registered with the phase but not with a pot's content, so no pot is found.
        Assert.Null(registry.GetContainingPot(item));

        next.PotContentManager.RegisterContent(item);
        Assert.Same(next.Pot, registry.GetContainingPot(item));
        Assert.Equal(8, Stage.FindByTag(Tags.Countertop)!.Position.X);
    }

    [Fact]
    public void ContentThatSwitchesItselfOffGoesBackToItsPool()
    {
        Trial.Hold(0.2f);
        var contents = Phase.PotContentManager.Contents;
        // The count is kept as a number because contents is read again after the item has gone.
        var (crumbled, count) = (contents.First(), contents.Count);
        var idle = crumbled.Get<SpawnManager>().SpawnPool!.IdleCount;

        crumbled.SetActive(false);
        Game.Run(2);

        Assert.Equal(count - 1, contents.Count);
        Assert.Equal(idle + 1, crumbled.Get<SpawnManager>().SpawnPool!.IdleCount);
    }
}
