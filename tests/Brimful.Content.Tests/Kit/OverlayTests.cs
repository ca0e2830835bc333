/*
 * Plays prompts, a dialog and stacked windows frame by frame and checks which answers are
 * reported, in what order, and what is left on screen afterwards. Launch opens a prompt and adds a
 * callback that writes its name and result to _heard, the log that the order checks compare.
 * Listen renders the audio mix in step with the frames for the sound test. The constructor loads
 * the persistent objects first, since Launch needs PromptLauncher.Instance to be set.
 */
namespace Brimful.Content.Tests.Kit;

public sealed class OverlayTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<string> _heard = [];

    public OverlayTests()
    {
        Stage.Load(new Scene("Test", scene => scene.AddPersistentObjects()));
        _runtime.Frame();
        // Zero stops scaled time, so the prompts and windows below have to open and close on
        // unscaled time.
        Time.Scale = 0;
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void APromptAnswersOnceHoweverOftenItIsClickedAndComesBackClean()
    {
        var prompt = Launch("first", PromptButton.Accept);
        prompt.Closed += (_, result) => _heard.Add($"closed {result}");
        prompt.Deactivated += _ => _heard.Add("put away");
        _runtime.Run(0.5f);

        var ok = Assert.Single(Reach.Buttons());
        // The second click and the back key arrive while the prompt is closing but still active;
        // the log must hold one answer all the same.
        ok.Click();
        ok.Click();
        _runtime.PressBack();
        Assert.True(prompt.Node.IsActive);
        _runtime.Run(0.5f);
        Assert.Equal(["first True", "closed True", "put away"], _heard);

        _heard.Clear();
        // The same prompt is handed out again. The first launch's callback must be gone, while the
        // Closed handler, added to the prompt itself, is still heard. "put away" is missing
        // because the closing has not had time to finish.
        Assert.Same(prompt, Launch("second", PromptButton.AcceptReject));
        _runtime.Press("Cancel");
        Assert.Equal(["second False", "closed False"], _heard);
    }

    [Fact]
    public void TheNewestPromptTakesThePointerAndTheBackKey()
    {
        Node.Create("Screen").AddBackKey(() => _heard.Add("screen"));
        Launch("lower", PromptButton.Accept);
        Launch("upper", PromptButton.AcceptReject);
        _runtime.Run(0.5f);
        Assert.Equal(["Cancel", "OK"], Reach.Buttons().Select(button => button.Name));

        // Back rejects the upper prompt, accepts the lower one, which was launched with Accept
        // alone, and reaches the screen's own handler on the third press.
        for (var i = 0; i < 3; i++)
        {
            _runtime.PressBack();
            _runtime.Run(0.5f);
        }

        Assert.Equal(["upper False", "lower True", "screen"], _heard);
    }

    [Fact]
    public void APromptIsHeardOpeningAndClosingAndIsQuietBetween()
    {
        var renderer = AudioMixer.Current.Listen();
        var prompt = Launch("heard", PromptButton.Accept);
        var opening = Listen(renderer, 0.5f);
        var open = Listen(renderer, 0.5f);
        prompt.PositiveButton.Click();
        var closing = Listen(renderer, 0.5f);

        Assert.InRange(Peak(opening), 0.05f, 1);
        Assert.InRange(Peak(open), 0, 0.001f);
        Assert.InRange(Peak(closing), 0.05f, 1);
        Assert.False(prompt.Node.IsActive);
    }

    [Fact]
    public void ACallbackThatThrowsLeavesThePromptOpen()
    {
        var prompt = Launch("first", PromptButton.Accept);
        prompt.AddCallback(_ => throw new InvalidOperationException());

        Assert.Throws<InvalidOperationException>(() => prompt.Close(true));
        _runtime.Run(0.5f);
        Assert.Single(Reach.Buttons());
    }

    [Fact]
    public void OnlyClosingPutsADialogAway()
    {
        var dialog = new Dialog { DeactivationAction = OverlayDeactivationAction.Destroy };
        dialog.Closed += (_, _) => _heard.Add("closed");
        dialog.Deactivated += _ => _heard.Add("put away");
        var node = Node.Create("Dialog", root =>
        {
            root.AddDialogFrame("Title");
            root.Add(dialog);
        });

        // Switching the node off directly must neither raise the events nor set off the Destroy
        // action; that takes Close.
        node.SetActive(false);
        _runtime.Frame();
        Assert.Empty(_heard);
        Assert.True(node.IsAlive);

        dialog.Close(false);
        Assert.Equal(["closed", "put away"], _heard);
        _runtime.Frame();
        Assert.False(node.IsAlive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(1)]
    public void ClosingAWindowBringsBackTheOneBelowHoweverSoon(float seconds)
    {
        var canvas = Node.Create("Menu").AddCanvas().Node;
        var (home, page) = (canvas.AddWindow("Home"), canvas.AddWindow("Page").Hidden());
        var windows = canvas.Add(new WindowManager { InitiallyOpen = home });

        windows.Open(page);
        Assert.False(home.Node.IsActive, "The first frame does not animate.");
        windows.Close(page);
        _runtime.Run(0.1f);

        windows.Open(page);
        // This second opening is animated, so the lower window is still active here. Closing after
        // 0, 0.05 or 1 second then catches the change at different points.
        Assert.True(home.Node.IsActive);
        _runtime.Run(seconds);
        windows.Close(page);
        _runtime.Run(1);

        var group = home.Node.Get<CanvasGroup>();
        Assert.Equal((true, false), (home.Node.IsActive, page.Node.IsActive));
        Assert.Equal((1, true, Vector2.Zero), (group.Alpha, group.BlocksPointer, home.Node.LocalPosition));
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Plays on frame by frame, keeping what the mix gave meanwhile.</summary>
    private float[] Listen(AudioRenderer renderer, float seconds)
    {
        const int FrameSamples = AudioMixer.SampleRate / 60;
        // The length is a whole number of frames, so that each pass fills one frame's slice
        // exactly: 0.5 seconds give 30 frames of SampleRate / 60 samples.
        var heard = new float[(int)(seconds * 60) * FrameSamples];
        for (var at = 0; at < heard.Length; at += FrameSamples)
        {
            _runtime.Frame();
            renderer.Render(heard.AsSpan(at, FrameSamples));
        }

        return heard;
    }

    private Prompt Launch(string name, PromptButton buttons)
    {
        var prompt = PromptLauncher.Instance!.Launch("Title", name, buttons);
        prompt.AddCallback(result => _heard.Add($"{name} {result}"));
        return prompt;
    }
}
