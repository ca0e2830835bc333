/*
 * Tests the phases in which a laser burns away kernels that are already in the pot. Tests begin a
 * phase, let the pile settle, and compare the beam's length and the number of pieces left over
 * measured stretches of time. The last one abandons a pot in mid-beam and begins another, since
 * the valve with its laser is reused.
 */
using Brimful.Content.Phases;
using Brimful.Lasers;
using Brimful.Phases;
using Brimful.Poppers;
using Brimful.Tools.Playing;

namespace Brimful.Content.Tests.Phases;

public sealed class LaserTests : KindFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBeamReachesThePileAndBurnsAtTheSamePaceAtAnyGameSpeed(float timeScale)
    {
        var phase = Begin(PhaseKinds.Laser);
        var laser = phase.Valve!.Node.GetInChildren<Laser>();
        Runtime.Run(1);
        // Measured before the beam is lit, since burning lowers both.
        var (count, pileTop) = (PopcornIn(phase).Count, PopcornIn(phase).Max(kernel => kernel.Node.Position.Y));
        Assert.InRange(PotFill.Share(phase), 1.9f, 2.1f);

        Time.Scale = timeScale;
        Press();
        Runtime.Run(0.05f);
        // The beam points down, so the laser's height less BeamLength is where it ends, which must
        // be close to the top of the pile.
        Assert.InRange(laser.Node.Position.Y - laser.BeamLength, pileTop - 0.3f, pileTop + 0.1f);

        Runtime.Run(0.25f);
        // The same 0.3 seconds since the press must burn two or three kernels at either time
        // scale.
        Assert.InRange(count - PopcornIn(phase).Count, 2, 3);
    }

    [Fact]
    public void AFlakeShieldsWhatIsUnderItAndAFruitlessBeamEndsTheTurn()
    {
        var phase = Begin(PhaseKinds.Laser);
        Runtime.Run(1);
        var (laser, shield, count) = (phase.Valve!.Node.GetInChildren<Laser>(), PopcornIn(phase)[0], PopcornIn(phase).Count);
        shield.SetState(PopcornState.Flake);
        // Static, so that the flake hangs one unit below the laser; the beam must stop at its
        // upper edge, at 1 less its radius.
        shield.Body.Kind = BodyKind.Static;
        shield.Node.Position = laser.Node.Position - Vector2.UnitY;

        Press();
        Runtime.Run(2.9f);
        Assert.Equal(1 - shield.Flake.Radius, laser.BeamLength, 0.01f);
        // A beam that burns nothing is still on after 2.9 seconds and must be over by 3.7, though
        // the press is never released.
        Assert.Equal((count, PhaseState.Play), (PopcornIn(phase).Count, phase.State));

        Runtime.Run(0.8f);
        Assert.Equal((PhaseState.Postplay, false), (phase.State, laser.IsBeamActive));
    }

    [Fact]
    public void AlternatingLasersTakeTurnsAndCloseTogether()
    {
        var alternator = Begin(PhaseKinds.LaserTwin).Valve!.Node.GetInChildren<LaserAlternator>();
        // Draws the lasers in order, '|' for lit and '.' for dark. It advances time before
        // reading, so each call samples later than the one before.
        string LitAfter(float seconds)
        {
            Runtime.Run(seconds);
            return string.Concat(alternator.Lasers.Select(laser => laser.IsBeamActive ? '|' : '.'));
        }

        Press();
        // Elements are evaluated from left to right, so the samples lie one Period apart. The
        // first 0.2 seconds keep them clear of the moment of switching.
        Assert.Equal(["|.", ".|", "|."], [LitAfter(0.2f), LitAfter(alternator.Period), LitAfter(alternator.Period)]);
        Release();
        Assert.Equal("..", LitAfter(0.05f));
    }

    [Fact]
    public void APotAbandonedInMidBeamIsRebuiltWholeAndUnscorched()
    {
        var first = Begin(PhaseKinds.Laser);
        var (count, valve) = (PopcornIn(first).Count, first.Valve!);
        Press();
        // There is no release, so the beam is still on and kernels may be partly burnt when the
        // next pot begins.
        Runtime.Run(1.45f);

        var second = Begin(PhaseKinds.Laser);
        Runtime.Run(0.5f);

        Assert.Same(valve, second.Valve);
        Assert.Equal(count, PopcornIn(second).Count);
        // Reused kernels must not keep burn progress from the abandoned turn.
        Assert.All(PopcornIn(second), kernel => Assert.Equal(0, kernel.KernelBurnManager!.BurnProgress));
        Assert.False(valve.Node.GetInChildren<LaserBeamVisualizer>().Beam.IsActiveAndEnabled);
        Assert.False(valve.Node.GetInChildren<LaserSoundEffect>().Node.Get<AudioSource>().IsPlaying);
    }
}
