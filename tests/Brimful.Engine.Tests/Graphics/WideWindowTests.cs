/*
 * Checks what happens when the window is larger than the game's view: where the view lies, what
 * fills the space beside it and that presses there are ignored. Viewport is static, so each test
 * sets its Size and Window before it paints or clicks. Window is given in the view's coordinates,
 * so its corner is negative where the window reaches past the view.
 */
namespace Brimful.Engine.Tests.Graphics;

public sealed class WideWindowTests : IDisposable
{
    private static readonly Sprite Red = Swatch.Of("red"), Blue = Swatch.Of("blue"), White = Swatch.Of("white");

    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// For 1600 by 900 the view keeps the full height and is 506 wide, which leaves 547 on its
    /// left. Seen from the view, the window then starts at -547. For 540 by 1200 the spare room is
    /// above and below, 120 each.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, "547 0 506 900", "-547 0 1600 900")]
    [InlineData(1920, 1080, "656 0 608 1080", "-656 0 1920 1080")]
    [InlineData(3440, 1440, "1315 0 810 1440", "-1315 0 3440 1440")]
    [InlineData(540, 960, "0 0 540 960", "0 0 540 960")]
    [InlineData(540, 1200, "0 120 540 960", "0 -120 540 1200")]
    public void TheViewIsCentredAndTheSoftFramesPictureLiesOnIt(int width, int height, string view, string window)
    {
        var letterbox = Viewport.Letterbox(new Vector2(width, height));
        Viewport.Size = letterbox.Size;
        Viewport.Window = Viewport.WindowAround(letterbox, new Vector2(width, height));
        var list = new FramePainter().Paint();

        Assert.Equal(view, Text(letterbox));
        Assert.Equal(window, Text(Viewport.Window));
        // A frame is expected in each case but 540 by 960, where the view fills the window.
        Assert.Equal(width != 540 || height != 960, list.HasFrame);
        Assert.Equal(FormattableString.Invariant($"0 0 {letterbox.Width} {letterbox.Height}"), Text(list.FrameCover));

        static string Text(Rect rect) => FormattableString.Invariant($"{rect.X} {rect.Y} {rect.Width} {rect.Height}");
    }

    // The view's left or lower half is red and the rest blue, with a white card over its middle, as a prize screen has. Right
    // beside the view and at the window's far edges, the window carries on those halves dimmed, and the card shows nowhere.
    [Theory]
    [InlineData(300, 160)]
    [InlineData(100, 400)]
    public void BesideTheViewTheWindowCarriesOnTheViewsOwnEdgesDimmed(int width, int height)
    {
        Viewport.Size = new Vector2(100, 160);
        Viewport.Window = Viewport.WindowAround(Viewport.Letterbox(new Vector2(width, height)), new Vector2(width, height));
        var isWide = width > height;
        var camera = Node.Create("Camera").AddMainCamera(Color.Hex(0x00ff00));
        // Half the view along the axis with spare room, and all of it along the other. Shifted a
        // quarter of the view either way, two such pieces fill it. The card, of the same size,
        // covers the middle from a quarter to three quarters.
        var half = camera.Bounds.Size * (isWide ? new Vector2(0.5f, 1) : new Vector2(1, 0.5f));
        var offset = isWide ? new Vector2(half.X / 2, 0) : new Vector2(0, half.Y / 2);
        Node.Create("Red").At(-offset.X, -offset.Y).AddSprite(Red, 0).Size = half;
        Node.Create("Blue").At(offset.X, offset.Y).AddSprite(Blue, 0).Size = half;
        Node.Create("Card").AddSprite(White, 1).Size = half;
        var window = Viewport.Window;
        // Unit vector along the axis with spare room, so that the same sums serve both shapes of
        // window. Across is the middle of the other axis.
        var along = isWide ? Vector2.UnitX : Vector2.UnitY;
        var (low, high) = (Vector2.Zero, Viewport.Size * along);
        var across = Viewport.Size * 0.5f * (Vector2.One - along);
        var (lowSide, highSide) = (Hex(Color.Hex(0xff0000) * Viewport.FrameTint), Hex(Color.Hex(0x0000ff) * Viewport.FrameTint));

        // From low to high: the window's far edge, just outside the view, just outside its other
        // side, and the other far edge. The points sit a pixel or two inside the part they test.
        Assert.Equal(
            [lowSide, lowSide, highSide, highSide],
            Pixels(window.Min + across + along, low + across - (2 * along), high + across + along, window.Max - across - along));
        // Inside the view the colours are untinted. The points at 10 and 90 percent miss the card,
        // which begins at 25.
        Assert.Equal(["ff0000", "ffffff", "0000ff"], Pixels(Viewport.Size * 0.1f, Viewport.Size * 0.5f, Viewport.Size * 0.9f));
    }

    [Fact]
    public void PressesBesideTheViewReachNothing()
    {
        Viewport.Size = new Vector2(100, 160);
        Viewport.Window = new Rect(-100, 0, 300, 160);
        Node.Create("Camera").AddMainCamera(Color.Black);
        List<string> heard = [];
        // The box is far larger than the view, so it lies under the presses beside it as well. The
        // area below sits one canvas width to the left, where the first click lands.
        Node.Create("world", node => node.AddBox(100, 100, isTrigger: true)).Add(new Listener(heard));
        var canvas = Node.Create("Canvas").AddCanvas().Node;
        canvas.AddArea("ui", Canvas.Width, Canvas.Height).At(-Canvas.Width, 0).Add(new Listener(heard));
        _runtime.Frame();

        PlayerInput.Click(new Vector2(-Viewport.Width / 2, Viewport.Height / 2));
        PlayerInput.Click(new Vector2(Viewport.Width * 1.5f, 10));
        // Clicks are handled when a frame runs, so the list is checked after it.
        _runtime.Frame();
        Assert.Empty(heard);

        PlayerInput.Click(Viewport.Size / 2);
        _runtime.Frame();
        Assert.Equal(["world"], heard);
    }

    private static string[] Pixels(params Vector2[] screenPoints)
    {
        using var image = Screenshot.Render(new FramePainter().Paint());
        var window = Viewport.Window;
        // The image covers the whole window, so the window's corner is taken off the point. Its
        // rows run downwards while screen y runs upwards, hence the count from the top. Dropping
        // three characters leaves rrggbb.
        return [.. screenPoints.Select(point => image.GetPixel((int)(point.X - window.X), (int)(window.Top - 1 - point.Y)).ToString()[3..])];
    }

    /// <summary>
    /// Channels are rounded and not cut off, so 0.5 becomes 127.5 and then 80 in hex. A tint above
    /// 1 is clamped first, as it would overflow the byte.
    /// </summary>
    private static string Hex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B }.Select(channel => ((byte)MathF.Round(Maths.Clamp01(channel) * 255)).ToString("x2")));

    private sealed class Listener(List<string> heard) : Component, IPressHandler
    {
        public void OnPointerClicked(Pointer pointer) => heard.Add(Node.Name);
    }
}
