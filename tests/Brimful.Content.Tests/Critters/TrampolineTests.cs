/*
 * Checks how a trampoline launches kernels, by putting a flake and seven kernels on its mat and
 * listening to Bounced. The handler records each launched body in order and checks its place and
 * upward speed.
 */
using Brimful.Content.Phases;
using Brimful.Poppers;
using Brimful.Trampolines;

namespace Brimful.Content.Tests.Critters;

public sealed class TrampolineTests : CritterFixture
{
    [Fact]
    public void ItLaunchesFiveKernelsAtATimeFromItsMatAndNoFlakes()
    {
        Begin(PhaseKinds.Trampoline);
        Trial.Runtime.Run(1);
        var trampoline = InPot<Trampoline>().Single();
        var mat = trampoline.BounceArea.Bounds;
        PutKernel(mat.Center).SetState(PopcornState.Flake);
        List<Body> kernels = [.. Enumerable.Range(0, 7).Select(i => PutKernel(mat.Center + new Vector2(0.1f * (i - 3), 0)).Body)];
        List<Body> bounced = [];
        trampoline.Bounced += (_, body) =>
        {
            bounced.Add(body);
            Assert.True(mat.Inflate(0.01f).Contains(body.Node.Position));
            Assert.True(body.Velocity.Y > 4);
        };

        Trial.Runtime.RunUntil(() => bounced.Count > 0);
        Trial.Runtime.Run(0.04f);

        // Equal compares order too, so neither the flake nor the last two kernels may launch.
        Assert.Equal(kernels[..5], bounced);
    }
}
