/*
 * Tests stoves on which some nozzles stay dead: how many kernels pop, how the dead nozzles are
 * marked and what a pooled stove carries over. Tests begin a phase, pour, and compare three views
 * of the same defect, namely the nozzle group's DisabledNozzles, the tape returned by Stickers and
 * the alert indexes returned by Alerted.
 */
using Brimful.Content.Phases;
using Brimful.Content.Stoves;
using Brimful.Phases;
using Brimful.Poppers;
using Brimful.Stoves;

namespace Brimful.Content.Tests.Phases;

public sealed class DefectiveStoveTests : KindFixture
{
    /// <summary>
    /// About 40 kernels are poured, and each dead nozzle costs a quarter of them: one leaves 30 to
    /// pop, two leave 20.
    /// </summary>
    [Theory]
    [InlineData("defective", 30, 1)]
    [InlineData("wrecked", 20, 2)]
    public void AsManyKernelsPopAsNozzlesLight(string kind, int flakes, int deadNozzles)
    {
        var phase = Begin(PhaseKinds.All.Single(row => row.ID == kind));
        Press();
        Runtime.RunUntil(() => PopcornIn(phase).Count == 40);
        Release();
        Runtime.Run(0.5f);
        var unlit = Nozzles(phase).Nozzles.Where(nozzle => nozzle.HeatLevel == HeatLevel.Off).ToList();

        // The pot's glow takes heat too, and so has a lot in the draw.
        Runtime.Run(2);
        Assert.InRange(PopcornIn(phase).Count(popcorn => popcorn.State == PopcornState.Flake), flakes - 1, flakes + 1);
        Assert.Equal((deadNozzles, deadNozzles), (unlit.Count, Stickers().Count));
        // Equal counts alone could hide misplaced tape, so each unlit nozzle must also have a
        // sticker within 0.1 of it.
        Assert.All(unlit, nozzle => Assert.Contains(Stickers(), tape => Vector2.Distance(tape.Position, nozzle.Node.Position) < 0.1f));
    }

    [Fact]
    public void WhatIsPouredAfterItWasLitStaysCold()
    {
        var phase = Begin(PhaseKinds.Defective);
        // The heat is turned up before anything is in the pot, so the kernels poured next must not
        // receive any of it.
        phase.Stove!.SetHeatLevel(HeatLevel.High);

        Trial.Hold(1);
        Runtime.Run(2.5f);

        Assert.DoesNotContain(PopcornIn(phase), popcorn => popcorn.State == PopcornState.Flake);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 5)]
    public void AlertsMarkTheDeadNozzlesUntilThePouringStartsOrTheyTimeOut(bool pours, float seconds)
    {
        var phase = Begin(PhaseKinds.Wrecked);
        Runtime.Run(1);
        // Alerted yields indexes in ascending order, so the disabled ones are sorted to match.
        Assert.Equal(Nozzles(phase).DisabledNozzles.Order(), Alerted(phase));

        // A press must clear the alerts within 0.1 seconds; without one they must be gone 5
        // seconds later.
        if (pours)
            Press();
        Runtime.Run(seconds);
        Assert.Empty(Alerted(phase));
    }

    [Fact]
    public void AStoveThatWasPooledAlightComesBackWithOnlyItsNewDefect()
    {
        var first = Begin(PhaseKinds.Wrecked);
        var stove = first.Stove;
        Trial.Hold(1);
        Runtime.Run(0.5f);

        // The first stove is taken back while alight and with two dead nozzles. The new phase has
        // one, so a single sticker proves that the old tape was removed.
        var second = Begin(PhaseKinds.Defective, seed: 2);

        Assert.Same(stove, second.Stove);
        Assert.Single(Stickers());
        Assert.Equal(Nozzles(second).DisabledNozzles, Alerted(second));
        Assert.All(Nozzles(second).Nozzles, nozzle => Assert.Equal(HeatLevel.Off, nozzle.HeatLevel));
    }

    private static DefectiveFlameNozzleGroup Nozzles(Phase phase) => (DefectiveFlameNozzleGroup)phase.Stove!.FlameNozzle;

    /// <summary>
    /// The pool keeps returned stickers as inactive children, so only active ones count as being on
    /// a stove.
    /// </summary>
    private static List<Node> Stickers() =>
        [.. GlobalPoolManager.Instance[DefectiveStoveTemplates.Sticker].Node.Children.Where(sticker => sticker.IsActive)];

    /// <summary>
    /// The position in Alerts is the nozzle's index, which makes the result comparable with
    /// DisabledNozzles. Empty slots fail the pattern and are skipped.
    /// </summary>
    private static IEnumerable<int> Alerted(Phase phase) => phase.Stove!.Node.Get<DefectiveFlameNozzleAlertManager>().Alerts.Index()
        .Where(alert => alert.Item is { Node.IsActive: true, IsHidden: false }).Select(alert => alert.Index);
}
