/*
 * Checks dragging, flinging, springing back and snapping of a recycling list by feeding it
 * simulated pointer input. The test class is the list's own delegate and supplies 101 cells, 100
 * units high, from the _cell template. List builds and loads a view 500 units high, and Swipe
 * presses, moves and releases the pointer over it with a frame after each move. After that the
 * tests run time and read the position, the velocity and the visible cells.
 */
namespace Brimful.Engine.Tests.UI;

public sealed class ScrollTests : IRecyclingListDelegate, IDisposable
{
    private const float CellHeight = 100;

    private readonly Runtime _runtime = new();
    private readonly Template _cell;
    private int _clicks;

    public ScrollTests()
    {
        // Pointer positions are in screen pixels, so equal sizes let a swipe distance be read in
        // canvas units.
        Viewport.Size = Canvas.Bounds.Size;
        _cell = new Template("Cell", cell =>
        {
            cell.Add<RecyclingListCellView>();
            cell.Sized(0, 0).Add<Button>().OnClick(() => _clicks++);
            cell.AddLabel("Cell", new TextStyle());
        });
    }

    private static Vector2 Middle => Viewport.Size / 2;

    public void Dispose() => _runtime.Dispose();

    public int GetNumberOfCells(RecyclingListView list) => 101;

    public float GetCellViewSize(RecyclingListView list, int dataIndex) => CellHeight;

    public RecyclingListCellView GetCellView(RecyclingListView list, int dataIndex) => list.GetCellView<RecyclingListCellView>(_cell);

    /// <summary>
    /// Five units count as a tremor and still click, while 40 become a drag and cancel the click.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(40, 0)]
    public void ADragCancelsTheButtonUnderItButATremorDoesNot(float distance, int clicks)
    {
        List(snaps: false);
        Swipe(distance, frames: 5);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void AFlingCoastsOnAndReusesItsCellsWithoutAllocating()
    {
        var list = List(snaps: false);
        Swipe(200, frames: 5);
        // The measurement starts only once the coasting is under way.
        _runtime.Run(0.2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _runtime.Run(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(0, list.Velocity);
        Assert.InRange(list.Position, 500, 1500);
        // Five cells fill the 500 units and a sixth covers the part cells at the edges, so the
        // node count stays at six however far the list travels.
        Assert.Equal(6, list.Content.Node.Children.Count);
        Assert.Equal(Enumerable.Range((int)(list.Position / CellHeight), 6), list.VisibleCells.Select(cell => cell.DataIndex));
    }

    [Fact]
    public void PulledBeyondItsEndItSpringsBack()
    {
        var list = List(snaps: false);
        Swipe(-240, frames: 10);
        // The pull of 240 goes past the start, where the list follows by at most half.
        Assert.InRange(list.Position, -120, -10);

        _runtime.Run(1);
        Assert.Equal(0, list.Position);
    }

    [Fact]
    public void ASnappingListAlwaysRestsOnACell()
    {
        var list = List(snaps: true);
        // Single also fails when no cell, or more than one, is centred.
        int Centred() => list.VisibleCells.Single(cell => MathF.Abs(cell.Node.Position.Y) < 0.01f).DataIndex;

        // With 101 cells, 0.4 of the way from cell 0 to cell 100 is cell 40.
        list.ReloadData(0.4f);
        list.Snap();
        Assert.Equal(40, Centred());

        // The pointer must be over the list before the wheel turns. Two notches then move it two
        // cells, from 40 to 42.
        PlayerInput.Move(Middle);
        PlayerInput.Wheel(-1);
        PlayerInput.Wheel(-1);
        _runtime.Run(1);
        Assert.Equal(42, Centred());

        Swipe(-130, frames: 6);
        _runtime.Run(3);
        // The swipe goes back towards lower cells. Where the coasting ends is left open, but it
        // must be exactly on a cell.
        Assert.InRange(Centred(), 30, 40);

        list.JumpTo(100);
        // Even the last cell can be brought to the middle of a snapping list.
        Assert.Equal(100, Centred());
    }

    private RecyclingListView List(bool snaps)
    {
        var canvas = Node.Create("Canvas").AddCanvas().Node;
        var list = canvas.AddList("List", 400, 500, new RecyclingListView { Delegate = this, Snaps = snaps });
        list.ReloadData();
        _runtime.Frame();
        return list;
    }

    private void Swipe(float distance, int frames)
    {
        PlayerInput.Press(Middle);
        for (var i = 1; i <= frames; i++)
        {
            // Equal moves, one per frame, give the list a steady speed to coast on. A positive
            // distance moves the pointer up and the list forward.
            PlayerInput.Move(Middle + new Vector2(0, distance * i / frames));
            _runtime.Frame();
        }

        PlayerInput.Release(PlayerInput.Pointer.Position);
        _runtime.Frame();
    }
}
