/*
 * Checks that a hamster hunts down and eats kernels, grows with each one, and shows its mood once
 * the pouring ends. One test pours for a short or a long time and counts the meals through the
 * Ingested event; the other places one kernel and one flake by hand.
 */
using Brimful.Content.Phases;
using Brimful.Hamsters;
using Brimful.Poppers;

namespace Brimful.Content.Tests.Critters;

public sealed class HamsterTests : CritterFixture
{
    [Theory]
    [InlineData(1, "Angry")]
    [InlineData(4.5f, "Happy")]
    public void ItEatsAndGrowsUntilThePouringEndsAndThenShowsWhatItThoughtOfTheMeal(float hold, string mood)
    {
        Begin(PhaseKinds.Hamster);
        var (hamster, eaten) = (InPot<Hamster>().Single(), 0);
        hamster.IngestionState.Ingested += (_, popcorn) =>
        {
            eaten++;
            // By the time the event is raised, the eaten kernel must already be off the pot's
            // list.
            Assert.DoesNotContain(popcorn.Node, Phase.PotContentManager.Contents);
        };

        Trial.Hold(hold);
        Trial.Runtime.Run(0.1f);
        // Counted shortly after the pouring stops; the same count 1.5 seconds later shows that the
        // hamster has stopped eating.
        var left = InPot<Popcorn>().Count;
        Trial.Runtime.Run(1.5f);

        Assert.Equal(left, InPot<Popcorn>().Count);
        // The height starts at 1 and grows by a fixed step for each kernel, up to the maximum.
        Assert.Equal(MathF.Min(1 + eaten * hamster.ExpansionPerKernel, hamster.MaxExpansion), hamster.Node.LocalScale.Y, 0.001f);
        Assert.Equal(mood, hamster.Node.GetInChildren<Animator>().CurrentState.Name);
    }

    [Fact]
    public void ItHopsAcrossThePotForAKernelAndLeavesAFlakeAlone()
    {
        Begin(PhaseKinds.Hamster);
        var hamster = InPot<Hamster>().Single();
        // The hamster starts on the left, facing the flake beside it, so it has to pass that by,
        // turn round and cross the middle to reach the kernel.
        hamster.Node.Position = new Vector2(-0.8f, 0.65f);
        hamster.SetDirection(-1);
        var (kernel, flake) = (PutKernel(new Vector2(1.2f, 0.35f)), PutKernel(new Vector2(-1.45f, 0.7f)));
        flake.SetState(PopcornState.Flake);

        Assert.True(Trial.Runtime.RunUntil(() => !kernel.Node.IsActive, timeout: 3));
        Assert.True(hamster.Node.Position.X > 0);
        Assert.True(flake.Node.IsActive);
    }
}
