/*
 * Checks that critters and popcorn taken out of a pot at an awkward moment return to the state of
 * a fresh one. Each row names a kind of pot and a moment; the test pours until that moment comes,
 * keeps hold of everything in the pot, and then begins a plain pot, which clears the old one away.
 * After a second it compares each critter with its template's prototype through Describe, and
 * checks the popcorn property by property.
 */
using Brimful.Barnacles;
using Brimful.Bombs;
using Brimful.Content.Phases;
using Brimful.Hamsters;
using Brimful.Poppers;
using Brimful.Trampolines;
using Brimful.Webs;

namespace Brimful.Content.Tests.Critters;

public sealed class LastLifeTests : CritterFixture
{
    [Theory]
    [InlineData("barnacles", "in mid-catch")]
    [InlineData("barnacles", "at the end")]
    [InlineData("hamster", "in mid-swallow")]
    [InlineData("hamster", "at the end")]
    [InlineData("bomb", "about to go off")]
    [InlineData("bomb", "in mid-blast")]
    [InlineData("web", "in mid-pour")]
    [InlineData("web", "in mid-fade")]
    [InlineData("trampoline", "in mid-pour")]
    public void APotClearedAwayAtAnyMomentGoesBackAsGoodAsNew(string kind, string moment)
    {
        Begin(PhaseKinds.All.Single(each => each.ID == kind));
        // Begin is called again below and replaces Phase, so the old pot's node is kept here.
        var (phase, start) = (Phase.Node, Time.Real);
        // Each condition looks at the pot afresh whenever it is called. A moment not named here,
        // such as "at the end", comes 6.5 seconds after the start.
        Func<bool> hasCome = moment switch
        {
            "in mid-catch" => () => InPot<Barnacle>().Any(barnacle => barnacle.Catch?.Node.LocalScale.X < 0.8f),
            "in mid-swallow" => () => InPot<Popcorn>().Any(kernel => kernel.Node.LocalScale.X < 0.8f),
            "about to go off" => () => InPot<Bomb>().Any(bomb => bomb.RemainingFuseDuration < 0.2f),
            "in mid-blast" => () => InPot<Bomb>().Any(bomb => bomb.Node.GetChild("Explosion").IsActive),
            "in mid-pour" => () => Time.Real > start + 2,
            "in mid-fade" => () => phase.GetInChildren<Web>().Node.GetInChildren<SpriteRenderer>().Alpha < 0.5f,
            _ => () => Time.Real > start + 6.5f,
        };

        StartPouring();
        // The result is not checked, since the moment may come only after the pouring. With the
        // wait below, up to 7.5 seconds are allowed, enough for the 6.5 of the last case.
        Trial.Runtime.RunUntil(hasCome, timeout: 3.5f);
        StopPouring();
        Assert.True(Trial.Runtime.RunUntil(hasCome, timeout: 4));
        // These lists must be taken before the next Begin, after which InPot would search the new
        // pot.
        var (popcorn, barnacles) = (InPot<Popcorn>(), InPot<Barnacle>());
        // Webs are looked for under the phase's own node, not among the pot's contents.
        Component[] critters =
            [.. barnacles, .. InPot<Hamster>(), .. InPot<Bomb>(), .. InPot<Trampoline>(), .. phase.FindAllInChildren<Web>()];
        Begin(PhaseKinds.Plain);
        Trial.Runtime.Run(1);

        Assert.NotEmpty(critters);
        foreach (var node in critters.Select(critter => critter.Node))
            Assert.Equal(Describe(node.Template?.Prototype ?? phase.Template!.Prototype.GetInChildren<Web>().Node), Describe(node));
        Assert.All(barnacles, barnacle => Assert.Empty(barnacle.Catches.Entries));
        Assert.All(popcorn, piece =>
        {
            // Being caught shrinks a piece, and webs and burning leave marks too, so scale,
            // simulation, drag, web and burn must all be back to normal.
            Assert.Equal((Vector2.One, true, piece.KernelDrag), (piece.Node.LocalScale, piece.Body.IsSimulated, piece.Body.Drag));
            Assert.False(piece.Kernel.Node.Get<KernelWebVisualizer>().Renderer.Node.IsActive);
            Assert.False(piece.KernelBurnManager!.IsBurned);
        });
    }

    // All but where the root is and which way things face, which every life sets anew.
    private static IEnumerable<string> Describe(Node node) =>
    [
        $"{node.Name} {node.Layer} {Vector2.Abs(node.LocalScale):0.000} {node.Find<SpriteRenderer>()?.Alpha}",
        $"{node.Find<Body>()?.IsSimulated} {node.Find<Body>()?.IsRotationFrozen} {node.Find<Web>()?.IsDisintegrated}",
        $"{node.Find<Bomb>()?.State} {node.Find<BarnacleTongue>()?.State}",
        .. node.Children.SelectMany(child => Describe(child).Append($"{child.Name} {child.IsActive} {child.LocalPosition:0.000}")),
    ];
}
