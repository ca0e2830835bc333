/*
 * Exercises the animator's state machine on one node: transitions by trigger and flag, fades,
 * events, parameters, and what activation and time scale do to it. The constructor gives each test
 * an Idle state, which is where the animator starts, and the tests add states and transitions to
 * it. Advance moves the animator alone by an exact time, whereas Runtime.Run plays whole frames.
 * Results are read from the node's position or from _log, which events and the Recorder hook fill
 * in order.
 */
namespace Brimful.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private readonly List<string> _log = [];
    private readonly Node _node;
    private readonly Animator _animator;
    private readonly AnimatorState _idle;

    public AnimatorTests()
    {
        // X starts at 3, the rest value that driven positions must return to.
        _node = Node.Create("Puppet").At(3, 0);
        _animator = _node.Add<Animator>();
        _idle = _animator.State("Idle");
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void TriggerWaitsForItsTransitionAndIsUsedOnce()
    {
        var jump = _animator.State("Jump").Tag("Air").Event(0, () => _log.Add("jump")).Lasting(0.5f).Then(_idle);
        _idle.To(jump).On("Jump");

        _animator.SetTrigger("Jump");
        // No time passes, but the transition is taken.
        _animator.Advance(0);
        Assert.True(_animator.IsInTag("Air"));

        // Set during Jump, which has no transition for it, so it waits. After 0.4 s Jump is still
        // running and the log holds one entry; at 0.5 s Idle takes the trigger and jumps again.
        // Ending in Idle with two entries shows that it was used up.
        _animator.SetTrigger("Jump");
        _runtime.Run(0.4f);
        Assert.Single(_log);
        _runtime.Run(2);
        Assert.Equal(2, _log.Count);
        Assert.Same(_idle, _animator.CurrentState);
    }

    [Fact]
    public void AnyStateGoesFirstAndOnlyATriggerRestartsIt()
    {
        var lit = _animator.State("Lit").Hook(new Recorder(_log));
        _idle.To(_animator.State("Other")).When("IsOn");
        _animator.AnyTo(lit).When("IsOn");
        _animator.AnyTo(lit).On("Again");

        _animator.SetBool("IsOn", true);
        _runtime.Run(2 / 60f);
        _animator.SetTrigger("Again");
        _runtime.Frame();

        // The first frame enters Lit rather than Other and updates it. In the second, IsOn still
        // holds but does not restart the state. The trigger then makes it exit, enter and update
        // within one frame.
        Assert.Equal(["enter", "update", "update", "exit", "enter", "update"], _log);
    }

    [Fact]
    public void InterruptedClipLeavesNothingBehindAndAFadeBlends()
    {
        var lamp = _node.AddChild("Lamp", lamp => lamp.SetActive(false));
        var slide = _animator.State("Slide").X(_node, Curve.Linear((0, 0), (1, 10))).Active(lamp);
        _idle.To(slide).When("IsOn");
        slide.To(_idle).Unless("IsOn").Fade(1);

        _animator.SetBool("IsOn", true);
        _animator.Advance(0.5f);
        // Half of the way from 0 to 10.
        Assert.Equal((5, true), (_node.LocalPosition.X, lamp.IsActive));

        _animator.SetBool("IsOn", false);
        _animator.Advance(0.5f);
        // Half way through the fade, X is midway between the 5 where the slide was interrupted and
        // the rest value 3. The lamp cannot blend and is off at once.
        Assert.Equal((4, false), (_node.LocalPosition.X, lamp.IsActive));
        _runtime.Run(1);
        Assert.Equal(3, _node.LocalPosition.X);
    }

    [Fact]
    public void AReleasedValueIsLeftToTheGameUntilAStateDrivesItAgain()
    {
        var slide = _animator.State("Slide").X(_node, Curve.Linear((0, 0), (1, 10))).Loop();
        _idle.To(slide).When("IsOn");
        slide.To(_idle).Unless("IsOn").Fade(0.5f);

        // The first round returns to the position from the constructor, the second to the -2 that
        // the game set in between. The rest value therefore has to be taken when the slide starts
        // driving again, not once for good.
        foreach (var rest in new[] { 3f, -2f })
        {
            _animator.SetBool("IsOn", true);
            _runtime.Run(0.5f);
            Assert.NotEqual(rest, _node.LocalPosition.X);

            _animator.SetBool("IsOn", false);
            _runtime.Run(1);
            Assert.Equal(rest, _node.LocalPosition.X);

            // Moved by the game once the fade is over, and kept there while the animator idles on.
            _node.LocalPosition = new Vector2(-2, 0);
            _runtime.Run(1);
            Assert.Equal(-2, _node.LocalPosition.X);
        }
    }

    [Fact]
    public void DeactivationResetsButDisablingOnlyHalts()
    {
        var open = _animator.State("Open");
        _idle.To(open).On("Open");
        _animator.Default("Speed", 2);
        _animator.SetFloat("Speed", 5);
        _animator.SetTrigger("Open");
        _runtime.Frame();

        _animator.Enabled = false;
        Assert.Same(open, _animator.CurrentState);

        _node.SetActive(false);
        _animator.Enabled = true;
        // Set while the node is inactive, so it is lost: after activation the animator is in Idle
        // with Speed back at its default of 2. The same trigger set after activation works, as the
        // end of the test shows.
        _animator.SetTrigger("Open");
        _node.SetActive(true);
        _runtime.Frame();
        Assert.Equal((_idle, 2), (_animator.CurrentState, _animator.GetFloat("Speed")));

        _node.SetActive(false);
        _node.SetActive(true);
        _animator.SetTrigger("Open");
        _runtime.Frame();
        Assert.Same(open, _animator.CurrentState);
    }

    [Fact]
    public void EventThatDeactivatesEndsTheAdvance()
    {
        // Both events fall due at the same moment, and the first must keep the second from
        // running.
        _idle.Event(0.1f, () => _node.SetActive(false)).Event(0.1f, () => _log.Add("late"));

        _runtime.Run(1);

        Assert.False(_node.IsActive);
        Assert.Empty(_log);
    }

    [Fact]
    public void ParametersChooseVariantOffsetAndSpeed()
    {
        _idle.Loop().SpeedFrom("Speed").OffsetFrom("Offset").Event(0.25f, () => _log.Add("step")).Variants(
            "Variant",
            clip => clip.Y(_node, (0, -1), (1, -1)),
            clip => clip.Y(_node, Curve.Linear((0, 0), (1, 1))));
        _animator.SetFloat("Variant", 1);
        _animator.SetFloat("Offset", 0.5f);
        _animator.SetFloat("Speed", 2);

        _animator.Advance(0.125f);
        // Variant 1 is the rising line. Starting at offset 0.5, 0.125 s at speed 2 adds 0.25,
        // which gives 0.75. The event at 0.25 lies before the offset and is not fired.
        Assert.Equal(0.75f, _node.LocalPosition.Y, 0.001f);
        Assert.Empty(_log);

        _runtime.Run(1);
        // One second at speed 2 goes from 0.75 to 2.75 and passes the event at 1.25 and 2.25.
        Assert.Equal(2, _log.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyUnscaledAnimatorsRunWhileTimeStands(bool unscaled, float expected)
    {
        _animator.Unscaled = unscaled;
        _idle.Y(_node, (0, 0), (0.5f, 1));
        Time.Scale = 0;

        _runtime.Run(1);

        // With time standing still, the scaled animator stays at the curve's first value, while
        // the unscaled one reaches 1 after 0.5 s and holds it.
        Assert.Equal(expected, _node.LocalPosition.Y);
    }

    [Fact]
    public void AtRestItIsLeftAloneAndPlayingAllocatesNothing()
    {
        var writes = 0;
        _idle.Drive(_ => writes++, (0, 0), (0.1f, 1));
        _animator.AnyTo(_animator.State("Bump").Scale(_node, (0, 2), (0.1f, 1)).Then(_idle, fade: 0.1f)).On("Bump");
        _animator.SetTrigger("Bump");
        // A first bump gets one-time allocations over with before the measurement. The next run
        // starts with Idle's 0.1 s clip long finished, so nothing may be written.
        _runtime.Run(1);
        writes = 0;
        _runtime.Run(1);
        Assert.Equal(0, writes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _animator.SetTrigger("Bump");
        _runtime.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Proves that Idle was replayed during the measured run, so the allocation check did not
        // pass on an animator at rest.
        Assert.True(writes > 0);
    }

    private sealed class Recorder(List<string> log) : AnimatorStateHook
    {
        public override void OnAnimatorStateEnter(Animator animator) => log.Add("enter");

        public override void OnAnimatorStateUpdate(Animator animator) => log.Add("update");

        public override void OnAnimatorStateExit(Animator animator) => log.Add("exit");
    }
}
