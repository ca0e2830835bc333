/*
 * Checks which handler hears a press, a release, an exit or a click when UI, world areas and
 * covers compete for the pointer. Each test builds areas that carry a Listener, sends input
 * through PlayerInput and runs a frame before it looks at the result. The listeners of a test
 * append to the one _heard list, so its order also shows the order of events between nodes.
 */
namespace Brimful.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<string> _heard = [];

    public PointerTests() => Node.Create("Camera").Add<Camera>();

    private static Vector2 Middle => Viewport.Size / 2;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void TheUIComesBeforeTheWorldButItsDecorationLetsPressesThrough()
    {
        WorldArea("world", 20);
        var canvas = Node.Create("Canvas").AddCanvas().Node;
        canvas.AddArea("ui", 100, 100).Add(new Listener(_heard));
        canvas.AddFill(Color.White);

        PlayerInput.Click(Middle);
        // 200 to the side is outside the 100 by 100 area, where just the fill lies over the world,
        // so the world area hears this click.
        PlayerInput.Click(Middle + new Vector2(200, 0));
        _runtime.Frame();

        Assert.Equal(["ui down", "ui up", "ui click", "world down", "world up", "world click"], _heard);
    }

    [Theory]
    [InlineData(true, "world down, world exit, world up")]
    [InlineData(false, "world down, world up")]
    public void APressEndsWithoutAClickOutsideTheWindowOrOnFocusLoss(bool leavesWindow, string expected)
    {
        WorldArea("world", 100);
        PlayerInput.Press(Middle);
        if (leavesWindow)
            PlayerInput.Release(new Vector2(-50, 0));
        else
            PlayerInput.LoseFocus();
        // The press is over by now, so this release must add neither a second up nor a click.
        PlayerInput.Release(Middle);
        _runtime.Frame();

        Assert.Equal(expected, string.Join(", ", _heard));
    }

    [Fact]
    public void ThePointerKeptFromAPressIsLiveAndTheReleaseFollowsThePressUnderANewCover()
    {
        var listener = WorldArea("world", 20);
        PlayerInput.Press(Middle);
        _runtime.Frame();
        // The cover arrives while the press is held. The release still belongs to the area that
        // took the press, so it must not be lost to the cover.
        Node.Create("Cover").AddCanvas().Blocking();
        PlayerInput.Release(new Vector2(10, 20));
        _runtime.Frame();

        Assert.Equal(new Vector2(10, 20), listener.Pointer!.Position);
        Assert.Equal("world up", _heard[^1]);
    }

    [Fact]
    public void AHandlerThatWasReactivatedDoesNotHearTheOldPressEnd()
    {
        var node = WorldArea("world", 20).Node;
        PlayerInput.Press(Middle);
        _runtime.Frame();
        // Going inactive drops the press, and coming back before the release does not restore it.
        node.SetActive(false);
        node.SetActive(true);
        PlayerInput.Release(Middle);
        _runtime.Frame();

        Assert.Equal(["world down"], _heard);
    }

    [Fact]
    public void OfOverlappingAreasTheSmallestWinsAndThenTheOneInView()
    {
        // Spans x from -1 to 19, so it covers the middle as the other two do; the toy spans -0.5
        // to 0.5.
        WorldArea("neighbour", 20).At(9, 0);
        WorldArea("current", 20);
        WorldArea("toy", 1);

        PlayerInput.Press(Middle);
        // With no release in between, this press first ends the one on the toy, without a click.
        // It lies off the toy, where the two areas of size 20 tie on size.
        PlayerInput.Press(Middle with { X = Viewport.Width - 1 });
        _runtime.Frame();

        Assert.Equal(["toy down", "toy up", "current down"], _heard);
    }

    private Listener WorldArea(string name, float size) =>
        Node.Create(name, node => node.AddBox(size, size, isTrigger: true)).Add(new Listener(_heard));

    private sealed class Listener(List<string> heard) : Component, IPressHandler
    {
        public Pointer? Pointer { get; private set; }

        public void OnPointerPressed(Pointer pointer)
        {
            Pointer = pointer;
            heard.Add($"{Node.Name} down");
        }

        public void OnPointerExited(Pointer pointer) => heard.Add($"{Node.Name} exit");

        public void OnPointerReleased(Pointer pointer) => heard.Add($"{Node.Name} up");

        public void OnPointerClicked(Pointer pointer) => heard.Add($"{Node.Name} click");
    }
}
