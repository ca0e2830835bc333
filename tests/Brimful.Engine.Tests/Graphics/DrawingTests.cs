/*
 * Builds small scenes, renders them and compares the colours of chosen pixels with what the
 * drawing rules should give. Most tests create nodes under a fresh runtime and main camera, then
 * ask Swatch.At for the colours at world points. That call paints a new frame, so a change made
 * between two calls shows in the second. The camera clears to black, so 000000 means that nothing
 * was drawn at that point. Two tests go lower: one fills a DrawList by hand and reads it in screen
 * units, the other counts allocated bytes over repeated paints.
 */
namespace Brimful.Engine.Tests.Graphics;

public sealed class DrawingTests : IDisposable
{
    private static readonly Sprite Red = Swatch.Of("red"), Lime = Swatch.Of("lime"), Blue = Swatch.Of("blue");

    private readonly Runtime _runtime = new();
    /// <summary>
    /// Field initialisers run in textual order, so the runtime is constructed before this node is
    /// created. Keep the two fields in this order.
    /// </summary>
    private readonly Camera _camera = Node.Create("Camera").AddMainCamera(Color.Black);

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void TheSvgOriginIsThePivotAndTheArtIsUpright()
    {
        // The rectangle spans y from -200 to 0, so the SVG origin is the post's bottom left
        // corner. SVG y grows downwards, which makes the red path the upper half. A hundred SVG
        // units are one world unit, so the post is 1 wide and 2 high.
        var post = Sprite.FromSvg("Post", new Rect(0, -200, 100, 200), """
            <path d="M0-200H100V-100H0Z" fill="red"/><path d="M0-100H100V0H0Z" fill="blue"/>
            """);
        var view = Node.Create("Post").At(1, 1).AddSprite(post);

        Assert.Equal(new Rect(1, 1, 1, 2), view.Bounds);
        Assert.Equal(["ff0000", "0000ff", "000000"], Swatch.At((1.5f, 2.5f), (1.5f, 1.5f), (0.5f, 1.5f)));

        (view.FlipX, view.Size) = (true, new Vector2(2, 2));
        // The flip mirrors about the pivot at x = 1, so a width of 2 now runs left from 1 to -1.
        // Mirroring about the centre would have left it between 1 and 3.
        Assert.Equal(new Rect(-1, 1, 2, 2), view.Bounds);
        Assert.Equal(["0000ff", "000000"], Swatch.At((-0.5f, 1.5f), (1.5f, 1.5f)));
    }

    [Fact]
    public void OrderDecidesThenTheTreeAndAGroupSortsAsOne()
    {
        Node.Create("High").AddSprite(Red, 1);
        Node.Create("Low").AddSprite(Blue, -1);
        Node.Create("First").At(2, 0).AddSprite(Red);
        Node.Create("Second").At(2, 0).AddSprite(Blue);
        var group = Node.Create("Group", node =>
        {
            node.AddSprite(Lime, 99);
            node.AddChild("Member").AddSprite(Blue, 98);
        }).AddSortingGroup(0);

        // At the origin High wins with order 1, because the group counts as 0 whatever its
        // members' 99 and 98 say. At x = 2 the orders are equal, so the later sibling covers the
        // earlier.
        Assert.Equal(["ff0000", "0000ff"], Swatch.At((0, 0), (2, 0)));
        // Order 2 lifts the whole group over High. Inside it the members' own orders still decide,
        // so lime at 99 covers blue at 98.
        group.Order = 2;
        Assert.Equal(["00ff00"], Swatch.At((0, 0)));
    }

    [Fact]
    public void ChangesAfterAFrameReachTheNextOne()
    {
        var group = Node.Create("Group").AddSortingGroup(0);
        var (under, over) = (group.Node.AddChild("Under").AddSprite(Red), group.Node.AddChild("Over").AddSprite(Blue));
        var elsewhere = Node.Create("Elsewhere").At(2, 0);
        (Action Change, string Here, string There)[] steps =
        [
            (() => { }, "0000ff", "000000"),
            (() => over.Node.SiblingIndex = 0, "ff0000", "000000"),
            (() => over.Order = 1, "0000ff", "000000"),
            (() => over.Enabled = false, "ff0000", "000000"),
            (() => under.Node.SetParent(elsewhere, keepWorld: false), "000000", "ff0000"),
            (() => elsewhere.Position = Vector2.Zero, "ff0000", "000000"),
            (() => group.Node.At(2, 0).AddChild("Late").AddSprite(Lime), "ff0000", "00ff00"),
            (() => group.Enabled = false, "ff0000", "00ff00"),
            (elsewhere.DestroyNow, "000000", "00ff00"),
        ];

        // The steps are cumulative, so their order matters. For instance, Under joins Elsewhere
        // with its local position kept and so jumps to x = 2, then follows its new parent back to
        // the origin. Disabling the group leaves Late on show, and destroying Elsewhere takes
        // Under with it.
        foreach (var (change, here, there) in steps)
        {
            change();
            Assert.Equal([here, there], Swatch.At((0, 0), (2, 0)));
        }
    }

    [Fact]
    public void CamerasDrawByDepthAndOnlyTheirLayers()
    {
        Node.Create("Near", node => node.Layer = 3).AddSprite(Red);
        Node.Create("Far").At(1, 0).AddSprite(Blue);
        // Layers is a bit mask: 1 has bit 0 set and admits layer 0, while 1 << 3 admits layer 3,
        // where Near lives.
        _camera.Layers = 1;
        var second = Node.Create("Second").At(2, 0).Add(new Camera { Depth = 1, Background = null, Layers = 1 << 3 });

        // The second camera stands at x = 2, so Near at the origin appears two units left of its
        // centre, which the main camera calls x = -2. With no background of its own, it leaves the
        // main camera's blue in place.
        Assert.Equal(["ff0000", "000000", "0000ff"], Swatch.At((-2, 0), (0, 0), (1, 0)));
        // With the lower depth it draws first, and the main camera's black background then covers
        // its picture.
        second.Depth = -1;
        Assert.Equal(["000000"], Swatch.At((-2, 0)));
    }

    [Fact]
    public void TintMultipliesAndFlashWhitensWithinTheShape()
    {
        var disc = Sprite.FromSvg("Disc", new Rect(-50, -50, 100, 100), """<circle r="50" fill="#ff0"/>""");
        // Channels multiply: yellow (1, 1, 0) times cyan (0, 1, 1) leaves green (0, 1, 0).
        var view = Node.Create("Disc").AddSprite(disc, color: Color.Hex(0x00ffff));
        Assert.Equal(["00ff00"], Swatch.At((0, 0)));

        view.Flash = 1;
        // The second point lies inside the sprite's square but about 0.66 from the centre, beyond
        // the disc's radius of 0.5, so a flash that filled the square would show there.
        Assert.Equal(["ffffff", "000000"], Swatch.At((0, 0), (0.47f, 0.47f)));
    }

    [Fact]
    public void TilesMeetWithoutASeamAndSlicedBordersKeepTheirSize()
    {
        var framed = Sprite.FromSvg("Framed", new Rect(-50, -50, 100, 100), """
            <path d="M-50-50H50V50H-50Z" fill="red"/><path d="M-30-30H30V30H-30Z" fill="blue"/>
            """).Sliced(20);
        Node.Create("Wall").At(0.013f, 3).AddTiledSprite(Lime, new Vector2(5.5f, 1));
        Node.Create("Panel").AddSlicedSprite(framed, new Vector2(4, 2));

        // The wall spans about -2.74 to 2.76. The samples run from -2.70 to 2.69 in steps of 0.01,
        // so a gap between two tiles would show as a colour other than lime.
        Assert.All(Swatch.At([.. Enumerable.Range(-270, 540).Select(x => (x / 100f, 3f))]), color => Assert.Equal("00ff00", color));
        // A border of 20 SVG units is 0.2 world units, so on the right it starts at 1.8: 1.85 is
        // red and 1.75 blue. Stretched with the panel it would be 0.8 wide, and 1.75 would be red
        // too.
        Assert.Equal(["ff0000", "0000ff"], Swatch.At((1.85f, 0), (1.75f, 0.75f)));
    }

    [Fact]
    public void APictureLargerThanOneUploadArrivesWhole()
    {
        // Four bands, drawn over most of the screen, make a raster of several megabytes.
        var stripes = Sprite.FromSvg("Stripes", new Rect(-200, -400, 400, 800), """
            <path d="M-200-400H200V-200H-200Z" fill="red"/><path d="M-200-200H200V0H-200Z" fill="lime"/>
            <path d="M-200 0H200V200H-200Z" fill="blue"/><path d="M-200 200H200V400H-200Z" fill="yellow"/>
            """);
        Node.Create("Stripes").Scaled(1.4f).AddSprite(stripes);

        // Scaled by 1.4, each band is 2.8 high, so these heights are the middles of the four
        // bands.
        Assert.Equal(["ff0000", "00ff00", "0000ff", "ffff00"], Swatch.At((0, 4.2f), (2, 1.4f), (-2, -1.4f), (0, -4.2f)));
    }

    [Fact]
    public void ClipsNestAndARadialFillRunsClockwiseFromTheTop()
    {
        var (list, whole) = (new DrawList(), new Rect(0, 0, 100, 100));
        list.Reset(whole.Size);
        list.AddRadial(Red, whole, 0.4f, Matrix3x2.Identity, Color.White);
        list.PushClip(new Rect(0, 0, 20, 100), Matrix3x2.Identity);
        list.PushClip(new Rect(0, 80, 100, 20), Matrix3x2.Identity);
        list.AddSprite(Blue, whole, Matrix3x2.Identity, Color.White);

        // A fill of 0.4 ends 144 degrees clockwise from the top. The first three points lie at
        // about 14, 127 and 166 degrees, so the third stays black. The nested clips leave x 0 to
        // 20 and y 80 to 100: (30, 90) is outside the first clip, (10, 70) outside the second.
        Assert.Equal(
            ["ff0000", "ff0000", "000000", "000000", "0000ff", "000000"],
            Swatch.At(list, new(60, 90), new(90, 20), new(60, 10), new(30, 90), new(10, 90), new(10, 70)));
    }

    [Fact]
    public void PaintingAllocatesNothingWhileNumbersChangeAndParticlesFly()
    {
        var score = Node.Create("Score").AddText("0123456789", new TextStyle());
        Node.Create("Sparks").AddParticles(0, new() { Sprites = [Red], Rate = 600, Loops = true, MaxParticles = 20 });
        Node.Create("Group", node => node.AddChild("Member").AddSprite(Blue)).AddSortingGroup(0);
        Node.Create("Nothing").Scaled(0).AddSprite(Red);
        var painter = new FramePainter();
        painter.Paint();

        // The result of these ten frames is dropped, so that one-off costs such as growing buffers
        // fall outside the measured hundred.
        BytesOver(10);
        Assert.Equal(0, BytesOver(100));

        long BytesOver(int frames)
        {
            // The counter covers the current thread alone, so the frames must run and paint on the
            // thread that reads it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                score.SetNumber(i * 37);
                _runtime.Frame();
                painter.Paint();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
