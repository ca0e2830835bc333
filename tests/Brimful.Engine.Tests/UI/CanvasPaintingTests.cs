/*
 * Checks the quads that FramePainter produces for canvases, sliced sprites and nested groups. The
 * constructor makes a canvas unit equal to a screen pixel, so expected positions and widths can be
 * written in pixels. A test builds nodes, runs a frame so that layout is done, then paints and
 * inspects the quads.
 */
namespace Brimful.Engine.Tests.UI;

public sealed class CanvasPaintingTests : IDisposable
{
    private static readonly Sprite Capsule =
        Sprite.FromSvg("Capsule", new Rect(-50, -10, 100, 20), """<rect x="-50" y="-10" width="100" height="20" rx="10"/>""").Sliced(new Insets(16, 0));

    private readonly Runtime _runtime = new();
    private readonly FramePainter _painter = new();

    public CanvasPaintingTests()
    {
        Viewport.Size = Canvas.Bounds.Size;
        // This half height shows PixelsPerUnit screen pixels per world unit, so art in the world
        // appears at the same size as on the canvas.
        Node.Create("Camera").Add(new Camera { HalfHeight = Canvas.Height / 2 / Sprite.PixelsPerUnit });
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ArtKeepsItsSizeOnACanvasInTheWorldAndFromOneToTheOther()
    {
        // Three routes lead to one spot: an image on the canvas, a sprite two world units above a
        // toy on the canvas, and an image on a canvas that stands in the world.
        var canvas = Node.Create("Canvas").AddCanvas().Node;
        canvas.AddImage(Sprite.White).At(100, 200);
        canvas.AddChild("Toy", toy => toy.AddSortingGroup(0)).At(100, 0).AddChild("Part").At(0, 2).AddSprite(Sprite.White);
        Node.Create("Sign").At(1, 0).Add<WorldCanvas>().Node.AddImage(Sprite.White).At(0, 200);
        _runtime.Frame();

        var quads = _painter.Paint().Quads.ToArray();

        Assert.Equal(3, quads.Length);
        // The canvas centre (360, 640) plus (100, 200) is (460, 840), and the first corner lies 4
        // pixels left of and below that.
        Assert.All(quads, quad => Assert.InRange(Vector2.Distance(new Vector2(456, 836), quad.Screen[0]), 0, 0.01f));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.05f, 16)] // shorter than its two round ends
    [InlineData(0.5f, 160)]
    public void ASlicedFillKeepsItsEndsWholeAndIsCutOffWhereItStops(float share, float shown)
    {
        var bar = Node.Create("Canvas").AddCanvas().Node.AddImage(Capsule, 320, 40);
        (bar.Mode, bar.FillAmount) = (ImageMode.FillRight, share);
        _runtime.Frame();

        var left = bar.Box.Rect.X + (Canvas.Width / 2);
        // A quad may reach past the fill and be cut by its clip, so the visible end is the smaller
        // of the two.
        var spans = _painter.Paint().Quads.ToArray()
            .Select(quad => (From: Enumerable.Range(0, 4).Min(i => quad.Screen[i].X), To: Enumerable.Range(0, 4).Max(i => quad.Screen[i].X), quad.Clip))
            .ToList();

        Assert.Equal(shown, spans.Count == 0 ? 0 : spans.Max(span => Math.Min(span.To, span.Clip.Max.X)) - left, 3);
        // The left end piece keeps its full 16 pixels even at a share of 0.05, where the whole
        // fill is 16 wide and shorter than both ends together.
        if (spans.Count > 0)
            Assert.Equal(16, spans.Where(span => span.From == left).Max(span => span.To) - left, 3);
    }

    [Fact]
    public void ANestedCanvasKeepsItsOwnOrderAndAFrameAllocatesNothing()
    {
        var outer = Node.Create("Outer").AddCanvas().Node;
        var faded = outer.AddGroup("Faded");
        faded.Alpha = 0.5f;
        // Inner is added before the white fill but has order 1, so it paints last. It also keeps
        // full black, as the group's alpha does not reach into a nested canvas.
        faded.Node.AddChild("Inner").AddCanvas(order: 1).Node.AddFill(Color.Black);
        faded.Node.AddFill(Color.White);
        var label = outer.AddColumn("Column", 300, 10).Node.AddLabel("1234567890", new TextStyle());
        // Running some frames first keeps one-time allocations out of the measurement below.
        _runtime.Run(0.1f);

        var quads = _painter.Paint().Quads;
        Assert.Equal((Color.White.WithAlpha(0.5f), Color.Black), (quads[0].Top, quads[^1].Top));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            label.SetNumber(i);
            _runtime.Frame();
            _painter.Paint();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
