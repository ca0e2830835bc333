/*
 * Checks a bomb from pouring to explosion, and what its blast does to the things around it. The
 * first test pours a real bomb and follows it along its fuse, watching the animator, the camera
 * and the pot's contents. The second builds a bomb by hand with fixed force and probabilities, so
 * that the outcome for each kernel is certain.
 */
using Brimful.Bombs;
using Brimful.Content.Phases;
using Brimful.Poppers;

namespace Brimful.Content.Tests.Critters;

public sealed class BombTests : CritterFixture
{
    [Fact]
    public void OneBombIsPouredThatWarnsShakesTheCameraAndIsGone()
    {
        Begin(PhaseKinds.Bomb);
        StartPouring();
        Assert.True(Trial.Runtime.RunUntil(() => InPot<Bomb>().Count > 0, timeout: 2));
        var bomb = InPot<Bomb>().Single();
        var pan = Trial.Field.Rig.Position;

        // This stops about half a second before the end of the fuse, when the warning must be
        // showing. The next 0.6 seconds carry it just past the detonation.
        Trial.Runtime.Run(bomb.FuseDuration - 0.5f);
        Assert.True(bomb.Node.Get<Animator>().IsInTag(BombVisualizer.ImminentDetonation));

        Trial.Runtime.Run(0.6f);
        Assert.Equal(BombState.Detonated, bomb.State);
        Assert.NotEqual(Vector2.Zero, Trial.Field.Shaker.LocalPosition);
        // The shake must move only the shaker node and leave the camera rig where it was.
        Assert.Equal(pan, Trial.Field.Rig.Position);

        Trial.Runtime.Run(2.5f);
        Assert.Empty(InPot<Bomb>());
        Assert.Equal(0, Trial.Field.Shaker.LocalPosition.Length(), 0.0001f);
    }

    /// <summary>
    /// In the first row both chances are certain, and burning wins: the kernel does not pop. With
    /// both at 0 the kernels are only pushed.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 0, false, false)]
    public void TheBlastBurnsPopsOrPushesWhatHasABodyOnItsOwnLayer(float burn, float pop, bool isBurnt, bool isPopped)
    {
        Begin(PhaseKinds.Plain);
        var (left, right, outside) = (PutKernel(new(-1.4f, 1)), PutKernel(new(1.4f, 1)), PutKernel(new(2.6f, 1)));
        // Leaving the pot puts this kernel on another layer, so the blast must pass it by.
        outside.SetOutPot(false);
        // This node has the right tag and layer but no body, so the blast must cope with finding
        // nothing to push.
        Node.Create("Bodiless", node =>
        {
            (node.Tag, node.Layer) = (Tags.Kernel, Layers.InPotLayer);
            node.At(0, 2).AddCircle(0.1f);
        });
        var bomb = Node.Create("Bomb", node => node.At(-1, 1).Layer = Layers.InPotLayer).Add(new Bomb
        {
            IgniteOnAwake = true,
            MinForce = new(100, 0),
            MaxForce = new(100, 0),
            BurnProbabilities = [new(new Vector2(burn))],
            PopProbabilities = [new(pop)],
            AffectedTags = [Tags.Kernel],
        });

        Trial.Runtime.RunUntil(() => bomb.State == BombState.Detonated);

        Assert.Equal((false, PopcornState.Kernel, 0), (outside.KernelBurnManager!.IsBurned, outside.State, outside.Body.Velocity.X));
        foreach (var (kernel, side) in new[] { (left, -1), (right, 1) })
        {
            Assert.Equal((isBurnt, isPopped), (kernel.KernelBurnManager!.IsBurned, kernel.State == PopcornState.Flake));
            // The bomb is at x = -1, so the kernel at -1.4 flies left at 2 and the one at 1.4
            // flies right at 2; being farther away does not slow it.
            if (!isPopped)
                Assert.Equal(2 * side, kernel.Body.Velocity.X, 0.1f);
        }
    }
}
