/*
 * Checks where anchors, groups and safe areas place boxes, and which buttons Reach reports as
 * usable. The tests build areas under the shared _canvas, change sizes or active states, and run
 * one frame before reading the results. Coordinates are centred on the canvas, with y pointing up.
 */
namespace Brimful.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly Node _canvas = Node.Create("Canvas").AddCanvas().Node;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void AnchorsFollowTheParentAndLeaveThePositionFree()
    {
        var parent = _canvas.AddArea("Parent", 200, 100);
        // Plain has no box of its own, so the corner is anchored to Parent beyond it.
        var corner = parent.AddChild("Plain").AddArea("Corner", 20, 20).Anchored(Anchor.TopRight, -10, -10);
        var bar = parent.AddArea("Bar", 0, 10).StretchedAcross(5).Pivoted(Anchor.Left);

        parent.Sized(400, 100);
        _runtime.Frame();

        // Parent's top right is (200, 50), so an offset of -10 each way centres the box on (190,
        // 40).
        Assert.Equal(new Rect(180, 30, 20, 20), corner.GetBox().WorldRect);
        // The width is 400 - 2 * 5 = 390, and the left pivot starts the bar at the parent's left
        // edge.
        Assert.Equal(new Rect(-200, -5, 390, 10), bar.GetBox().WorldRect);
        corner.Position = Vector2.Zero;
        // The local position is measured from the anchor at (200, 50), so the world origin reads
        // as (-200, -50).
        Assert.Equal(new Vector2(-200, -50), corner.LocalPosition);
    }

    [Fact]
    public void NestedGroupsFitTheirActiveChildrenInOnePass()
    {
        var column = _canvas.AddColumn("Column", 300, spacing: 10);
        column.Node.AddFill(Color.White);
        var grid = column.Node.AddGrid("Grid", columns: 2, new Vector2(50, 40), spacing: 10).Node;
        var cells = Enumerable.Range(0, 4).Select(i => grid.AddArea($"Cell {i}", 20, 20)).ToArray();
        var row = column.Node.AddRow("Row", 30, spacing: 20).Node;
        var items = Enumerable.Range(0, 3).Select(i => row.AddArea($"Item {i}", 60, 30)).ToArray();
        cells[0].SetActive(false);
        items[1].SetActive(false);
        _runtime.Frame();

        // Three active cells fill two grid rows, 40 + 10 + 40 = 90. Spacing of 10 and the row of
        // 30 make 130, and the background fill takes up no room.
        Assert.Equal(130, column.Box.Height);
        // With cell 0 off, cell 3 opens the second grid row: x is -55 + 25, and y is 65 - 40 - 10
        // - 20.
        Assert.Equal(new Vector2(-30, -5), cells[3].Position);
        // The two active items and their gap are 140 wide, which puts the centres at -40 and 40.
        Assert.Equal([new(-40, -50), new Vector2(40, -50)], new[] { items[0].Position, items[2].Position });
    }

    [Fact]
    public void ASafeAreaShrinksItsBoxToWhatIsReserved()
    {
        var area = _canvas.AddArea("Safe", 0, 0).Add<AboveBanner>();
        _runtime.Frame();

        // The lowest quarter is reserved: 320 of the canvas height of 1280, so the box starts at
        // -640 + 320.
        Assert.Equal(new Rect(-360, -320, 720, 960), area.Box.WorldRect);
    }

    [Fact]
    public void OnlyButtonsThatAPointerCanUseAreInReach()
    {
        Button Add(Node parent, string name, float y) => parent.AddArea(name, 100, 50).At(0, y).Add<Button>();
        var clipped = _canvas.AddArea("Clip", 100, 50);
        clipped.GetBox().Clips = true;
        var silent = _canvas.AddGroup("Silent");
        silent.Interactable = false;
        Add(clipped, "Clipped", 100);
        Add(silent.Node, "Silenced", 200);
        Add(_canvas, "Disabled", 300).Interactable = false;
        Add(_canvas, "Off screen", 900);
        Add(_canvas, "Covered", -100);
        Add(_canvas, "Half covered", -200);
        Add(_canvas, "Free", -300);
        var above = Node.Create("Above").AddCanvas().Node;
        // The lid spans y from -210 to -50. That hides Covered (-125 to -75) completely but leaves
        // the lowest 15 units of Half covered free, which is enough to count as in reach.
        above.AddArea("Lid", 200, 160).At(0, -130).Blocking();
        _runtime.Frame();

        Assert.Equal(["Half covered", "Free"], Reach.Buttons().Select(button => button.Name));
    }

    private sealed class AboveBanner : SafeArea
    {
        public override Rect GetSafeArea() => base.GetSafeArea() with { Y = Viewport.Height / 4, Height = Viewport.Height * 3 / 4 };
    }
}
