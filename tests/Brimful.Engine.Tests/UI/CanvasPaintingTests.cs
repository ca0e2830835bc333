namespace Brimful.Engine.Tests.UI;

public sealed class CanvasPaintingTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly FramePainter _painter = new();

    public CanvasPaintingTests()
    {
        Viewport.Size = Canvas.Bounds.Size;
        Node.Create("Camera").Add(new Camera { HalfHeight = Canvas.Height / 2 / Sprite.PixelsPerUnit });
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ArtKeepsItsSizeOnACanvasInTheWorldAndFromOneToTheOther()
    {
        var canvas = Node.Create("Canvas").AddCanvas().Node;
        canvas.AddImage(Sprite.White).At(100, 200);
        canvas.AddChild("Toy", toy => toy.AddSortingGroup(0)).At(100, 0).AddChild("Part").At(0, 2).AddSprite(Sprite.White);
        Node.Create("Sign").At(1, 0).Add<WorldCanvas>().Node.AddImage(Sprite.White).At(0, 200);
        _runtime.Frame();

        var quads = _painter.Paint().Quads.ToArray();

        Assert.Equal(3, quads.Length);
        Assert.All(quads, quad => Assert.InRange(Vector2.Distance(new Vector2(456, 836), quad.Screen[0]), 0, 0.01f));
    }

    [Fact]
    public void ANestedCanvasKeepsItsOwnOrderAndAFrameAllocatesNothing()
    {
        var outer = Node.Create("Outer").AddCanvas().Node;
        var faded = outer.AddGroup("Faded");
        faded.Alpha = 0.5f;
        faded.Node.AddChild("Inner").AddCanvas(order: 1).Node.AddFill(Color.Black);
        faded.Node.AddFill(Color.White);
        var label = outer.AddColumn("Column", 300, 10).Node.AddLabel("1234567890", new TextStyle());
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
