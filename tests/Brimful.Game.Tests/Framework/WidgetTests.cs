/*
 * Checks the interface widgets on one shared canvas: counting labels, scrolling text, toggles,
 * links, input areas and scroll views. The constructor stops game time for each test, while Run
 * still feeds in real seconds, so a widget that moves here must go by unscaled time. Input is
 * queued through PlayerInput and takes effect when a frame runs. Several tests end by deactivating
 * a widget halfway through, which must leave it in a settled state.
 */
namespace Brimful.Game.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly Node _canvas = Node.Create("Canvas").AddCanvas().Node;

    public WidgetTests() => Time.Scale = 0;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ACounterWaitsCountsUpWithItsSoundAndJumpsDown()
    {
        var label = _canvas.AddLabel("", new TextStyle());
        var ticks = label.Node.Add(new AudioSource { Clip = Synth.Clip("Tick", sound => sound.Noise(0.1f)), Loop = true });
        var pace = Curve.Linear((0, 0.05f));
        var counter = label.Node.Add(new TextCounter { IncrementDelay = 0.5f, IncrementDuration = pace, AudioSource = ticks });
        // Without a tween the label shows 40 at once, which gives the next call its starting
        // point.
        counter.Set(40, tween: false);
        counter.Set(100, tween: true);

        // Still inside the delay of 0.5 seconds, so neither the number nor the sound has begun.
        _runtime.Run(0.45f);
        Assert.Equal(("40", false), (label.Text, ticks.IsPlaying));
        // This makes 1.5 seconds in all, 1 of them after the delay. At 0.05 seconds a step that is
        // 20 steps, from 40 to 60.
        _runtime.Run(1.05f);
        Assert.Equal(("60", true), (label.Text, ticks.IsPlaying));
        // Each frame is now longer than a step, so several steps can fall into one frame. The
        // count must still stop exactly at 100 and silence the loop.
        _runtime.Run(3, frameSeconds: 0.09f);
        Assert.Equal(("100", false), (label.Text, ticks.IsPlaying));

        // A lower target is shown at once even when a tween is asked for.
        counter.Set(30, tween: true);
        Assert.Equal("30", label.Text);
        counter.Set(90, tween: true);
        // Deactivating during the count jumps to the target, so the label never keeps a number
        // from the middle.
        label.Node.SetActive(false);
        Assert.Equal("90", label.Text);
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("A name far too long for its box", true)]
    public void ASideScrollerShowsBothEndsOfALongTextOnly(string text, bool scrolls)
    {
        var box = _canvas.AddArea("Box", 200, 50);
        var label = box.AddLabel(text, new TextStyle());
        var group = label.Node.Add<CanvasGroup>();
        // Half the overflow is the distance from the centre at which one end of the text meets the
        // edge of the box. A short text has no overflow and stays at 0.
        var end = scrolls ? (label.PreferredWidth - 200) / 2 : 0;
        // The text travels 2 * end, so this speed makes the trip last one second whatever the
        // font's width. The minimum of 1 keeps the speed above zero for the short text.
        box.Add(new TextSideScroller { Text = label, ScrollSpeed = MathF.Max(2 * end, 1), ScrollDelay = 1, FadeDuration = 0.5f });

        (float, float, float)[] moments = [(0.9f, end, 1), (1.35f, -end, 0.5f), (0.5f, end, 0.5f), (0.75f, end, 1), (1.75f, -end, 0.5f)];
        // The spans add up to checks at 0.9, 2.25, 2.75, 3.5 and 5.25 seconds. One round takes 3:
        // wait until 1, scroll until 2, fade out until 2.5, jump back and fade in until 3. So 2.25
        // is halfway through fading out, 2.75 halfway through fading in, and 5.25 matches 2.25 one
        // round later.
        foreach (var (seconds, x, alpha) in moments)
        {
            _runtime.Run(seconds);
            Assert.Equal(x, label.Node.LocalPosition.X, 0.01f);
            Assert.Equal(scrolls ? alpha : 1, group.Alpha, 0.1f);
        }

        // The last check was in mid-fade, so this shows that deactivation restores both the
        // starting place and full opacity.
        box.SetActive(false);
        Assert.Equal((end, 1), (label.Node.LocalPosition.X, group.Alpha));
    }

    [Fact]
    public void AToggleButtonTellsOnlyOfChangesAndLocksItsButton()
    {
        var node = _canvas.AddArea("Toggle", 100, 100);
        var toggle = node.Add(new ToggleButton { Off = node.AddChild("Off"), On = node.AddChild("On"), Button = node.Add<Button>() });
        toggle.IsOnInteractable = true;
        var changes = 0;
        toggle.ToggledOn += () => changes++;
        // While the toggle is off its button cannot be reached; switching on makes it reachable
        // because IsOnInteractable is set.
        Assert.Empty(Reach.Buttons());

        toggle.ToggleOn();
        // The toggle is already on, so this call raises no event and the count stays at 1.
        toggle.ToggleOn();

        Assert.Equal((1, false, true), (changes, toggle.Off.IsActive, toggle.On.IsActive));
        Assert.Single(Reach.Buttons());
    }

    [Fact]
    public void OnlyAClickOnALinkOpensIt()
    {
        List<Uri> opened = [];
        // Replaces the run's App with one whose browser only notes the address, so the test opens
        // nothing.
        PerRun.Set(new App { Browser = address => { opened.Add(address); return true; } });
        var label = _canvas.AddLabel("Plain words <link=\"https://example.com/\">then a link</link>", new TextStyle());
        label.Node.Add(new OpenTextHyperlinks { TextLabel = label });
        _runtime.Frame();

        // 100 to the left of the centre falls on the plain words and 100 to the right on the link,
        // so just one address may be noted.
        PlayerInput.Click(Canvas.ToScreen(label.Node, new Vector2(-100, 0)));
        PlayerInput.Click(Canvas.ToScreen(label.Node, new Vector2(100, 0)));
        _runtime.Frame();

        Assert.Equal([new Uri("https://example.com/")], opened);
    }

    [Fact]
    public void AnInputColliderSwitchedOffWhileHeldIsReleasedInSilence()
    {
        Node.Create("Camera").Add<Camera>();
        var input = Node.Create("Area", node => node.AddBox(4, 4, isTrigger: true)).Add<BoxInputCollider>();
        var releases = 0;
        input.PointerUp += (_, _) => releases++;
        // A whole click and then a new press reach the collider in one frame: one release is
        // counted and the pointer is still down.
        PlayerInput.Click(Viewport.Size / 2);
        PlayerInput.Press(Viewport.Size / 2);
        _runtime.Frame();
        Assert.Equal((true, 1), (input.IsPointerDown, releases));

        // Switching off lets go of the pointer without raising PointerUp. The real release that
        // follows finds nothing held, so the count stays at 1.
        input.Node.SetActive(false);
        PlayerInput.Release(Viewport.Size / 2);
        _runtime.Frame();
        Assert.Equal((false, 1), (input.IsPointerDown, releases));
    }

    /// <summary>
    /// Ten items of 100 make 1000 of content in a view of 300. Item 5 can reach the centre, but the
    /// first and last stop against the edge of the view, their middles at 150 - 50 = 100 above or
    /// below it.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(5, 0)]
    [InlineData(9, -100)]
    public void ScrollingToAnItemCentresItAsFarAsTheContentAllows(int index, float y)
    {
        var view = _canvas.AddScrollView("View", 200, 300, spacing: 0);
        var items = Enumerable.Range(0, 10).Select(_ => view.Content.Node.AddArea("Item", 200, 100)).ToArray();

        view.ScrollToCenter(items[index].GetBox());

        Assert.Equal(y, items[index].Position.Y, 0.01f);
    }
}
