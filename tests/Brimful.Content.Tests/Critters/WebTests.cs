/*
 * Plays the web phase to check how a web holds kernels and lets them go. One test waits until
 * kernels hang, pops one of them and runs on until the web has dissolved; the other heats the web
 * directly while kernels pour. Both judge by the state of each KernelWebReceiver, and the first
 * also by the drag of its body.
 */
using Brimful.Content.Phases;
using Brimful.Poppers;
using Brimful.Stoves;
using Brimful.Webs;

namespace Brimful.Content.Tests.Critters;

public sealed class WebTests : CritterFixture
{
    [Fact]
    public void KernelsHangUntilTheStoveIsLitAndThenAllFall()
    {
        Begin(PhaseKinds.Web);
        var (web, dissolved) = (Phase.Node.GetInChildren<Web>(), 0);
        web.Disintegrated += _ => dissolved++;

        // Over the pot, from its rim down, and no farther.
        var (silk, pot) = (web.Node.GetInChildren<SpriteRenderer>(), Phase.Pot!.GetBounds());
        Assert.True(pot.Inflate(0.1f).Contains(silk.Bounds.Min) && pot.Inflate(0.1f).Contains(silk.Bounds.Max), $"{silk.Bounds} over {pot}");
        Assert.InRange(silk.Bounds.Top, pot.Top - 0.2f, pot.Top + 0.1f);

        Trial.Hold(3);
        var kernels = InPot<KernelWebReceiver>();
        var stuck = kernels.FindAll(kernel => kernel.State == KernelWebState.Stuck);
        // At least 8 must hang and at least 8 must not: of 30 kernels, 8 to 22 may be stuck.
        Assert.InRange(stuck.Count, 8, kernels.Count - 8);
        Assert.Contains(stuck, kernel => kernel.Node.Position.Y > 1.5f && kernel.Popcorn.Body.Velocity.Length() < 1);
        // FindAll and Where both keep the list's order, so this holds only if exactly the stuck
        // kernels show their renderer.
        Assert.Equal(stuck, kernels.Where(kernel => kernel.Node.Get<KernelWebVisualizer>().Renderer.Node.IsActive));
        Assert.Equal(0, dissolved);

        // One that pops while it hangs falls on as a flake, with a flake's drag.
        var popped = stuck[0].Popcorn;
        popped.Pop();
        // No frame runs after Pop, so the state and the drag must change at once.
        Assert.Equal((KernelWebState.Free, popped.FlakeDrag), (stuck[0].State, popped.Body.Drag));

        Trial.Runtime.Run(2);
        Assert.Equal(1, dissolved);
        Assert.Equal(0, silk.Alpha);
        Assert.True(silk.Bounds.Top < pot.Top - 0.5f, "It falls away from the rim.");
        Assert.True(pot.Contains(silk.Bounds.Min) && pot.Contains(silk.Bounds.Max), $"{silk.Bounds} falls out of {pot}");
        Assert.All(kernels, kernel =>
        {
            var popcorn = kernel.Popcorn;
            var drag = popcorn.State == PopcornState.Flake ? popcorn.FlakeDrag : popcorn.KernelDrag;
            Assert.Equal((KernelWebState.Free, drag), (kernel.State, popcorn.Body.Drag));
        });
    }

    [Fact]
    public void TheLeastHeatDissolvesItAndItCatchesNothingAfterwards()
    {
        Begin(PhaseKinds.Web);
        StartPouring();
        Trial.Runtime.Run(1);

        // Nothing here stops the pouring, so kernels keep coming for the second after the dose.
        Phase.Node.GetInChildren<Web>().ReceiveHeatDose(HeatLevel.Low, 0.001f);
        Trial.Runtime.Run(1);

        Assert.All(InPot<KernelWebReceiver>(), kernel => Assert.Equal(KernelWebState.Free, kernel.State));
    }
}
