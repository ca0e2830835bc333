namespace Brimful.Engine.Tests.Graphics;

public sealed class WideWindowTests : IDisposable
{
    private static readonly Sprite Red = Swatch.Of("red"), Blue = Swatch.Of("blue");

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(1600, 900, "547 0 506 900", "-547 0 1600 900", "-547 0 1600 900")]
    [InlineData(1920, 1080, "656 0 608 1080", "-656 0 1920 1080", "-656 0 1920 1080")]
    [InlineData(3840, 1080, "1616 0 608 1080", "-1616 0 3840 1080", "-992 0 2592 1080")]
    [InlineData(540, 960, "0 0 540 960", "0 0 540 960", "0 0 540 960")]
    [InlineData(540, 1201, "0 120 540 960", "0 -121 540 1201", "0 0 540 960")]
    public void TheBackdropReachesAsFarAsTheWindowToTheSidesButNeverUpOrDownNorPastItsWidestShare(
        int width, int height, string view, string window, string backdrop)
    {
        var letterbox = Viewport.Letterbox(new Vector2(width, height));
        Viewport.Size = letterbox.Size;
        Viewport.Window = Viewport.WindowAround(letterbox, new Vector2(width, height));

        Assert.Equal(view, Text(letterbox));
        Assert.Equal(window, Text(Viewport.Window));
        Assert.Equal(backdrop, Text(Viewport.Backdrop));

        static string Text(Rect rect) => FormattableString.Invariant($"{rect.X} {rect.Y} {rect.Width} {rect.Height}");
    }

    [Fact]
    public void BesideTheViewTheCameraShowsOnlyItsBackdropDimmedAndACameraWithoutOneLeavesPlainBars()
    {
        Widen();
        var camera = Node.Create("Camera").AddMainCamera(Color.Hex(0x00ff00));
        Node.Create("Wall").AddSprite(Red, 0).Size = new Vector2(40, 2);
        Node.Create("Pot").At(0, 3).AddSprite(Blue, 10).Size = new Vector2(40, 2);
        Vector2 Side(float y) => camera.WorldToScreen(new Vector2(-10, y));

        camera.BackdropOrder = 10;
        string[] dimmed = [Hex(Color.Hex(0xff0000) * camera.BackdropTint), Hex(Color.Hex(0x00ff00) * camera.BackdropTint), "0000ff"];

        Assert.Equal(dimmed, Pixels(Side(0), Side(3), camera.WorldToScreen(new Vector2(0, 3))));
        camera.BackdropOrder = null;
        Assert.Equal([Hex(Viewport.BarColor), Hex(Viewport.BarColor)], Pixels(Side(0), Side(3)));
    }

    [Fact]
    public void OnlyACanvasThatSpansTheBackdropAndAScreenFillReachBesideTheView()
    {
        Widen();
        Node.Create("Camera").AddMainCamera(Color.Black);
        var spanning = Node.Create("Spanning", node => node.Sized(Canvas.Width, Canvas.Height).Add(new Canvas { SpansBackdrop = true }));
        spanning.AddImage(Red, 100, Canvas.Height).At(-Canvas.Width, 0).Mode = ImageMode.Stretch;
        Node.Create("Plain").AddCanvas(1).Node.AddImage(Blue, 100, 100).At(Canvas.Width * 1.5f, 0).Mode = ImageMode.Stretch;
        var (left, right) = (new Vector2(-Viewport.Width / 2, Viewport.Height / 2), new Vector2(Viewport.Width * 2, Viewport.Height / 2));

        Assert.Equal(["ff0000", Hex(Viewport.BarColor)], Pixels(left, right));
        Node.Create("Dim").AddCanvas(2).Node.AddScreenFill(Color.Hex(0x0000ff));
        Assert.Equal(["0000ff", "0000ff"], Pixels(left, right));
    }

    [Fact]
    public void PressesBesideTheViewReachNothingEvenOnACanvasThatSpansIt()
    {
        Widen();
        Node.Create("Camera").AddMainCamera(Color.Black);
        List<string> heard = [];
        Node.Create("world", node => node.AddBox(100, 100, isTrigger: true)).Add(new Listener(heard));
        var canvas = Node.Create("Spanning", node => node.Sized(Canvas.Width, Canvas.Height).Add(new Canvas { SpansBackdrop = true }));
        canvas.AddArea("ui", Canvas.Width, Canvas.Height).At(-Canvas.Width, 0).Add(new Listener(heard));
        _runtime.Frame();

        PlayerInput.Click(new Vector2(-Viewport.Width / 2, Viewport.Height / 2));
        PlayerInput.Click(new Vector2(Viewport.Width * 1.5f, 10));
        _runtime.Frame();
        Assert.Empty(heard);

        PlayerInput.Click(Viewport.Size / 2);
        _runtime.Frame();
        Assert.Equal(["world"], heard);
    }

    // A view of 100 x 160 in the middle of a window three times as wide.
    private static void Widen()
    {
        Viewport.Size = new Vector2(100, 160);
        Viewport.Window = new Rect(-100, 0, 300, 160);
    }

    private static string[] Pixels(params Vector2[] screenPoints)
    {
        using var image = Screenshot.Render(new FramePainter().Paint());
        var window = Viewport.Window;
        return [.. screenPoints.Select(point => image.GetPixel((int)(point.X - window.X), (int)(window.Top - 1 - point.Y)).ToString()[3..])];
    }

    private static string Hex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B }.Select(channel => ((byte)MathF.Round(Maths.Clamp01(channel) * 255)).ToString("x2")));

    private sealed class Listener(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerClicked(Pointer pointer) => heard.Add(Node.Name);
    }
}
