/*
 * Checks tweens and sequences by running the runtime for known times and reading the pose of one
 * shared node, _node. Rise builds a linear tween of its Y, so expected positions are plain
 * proportions of the elapsed time. Note makes callbacks that write to _log, which shows which of
 * them fired and in what order.
 */
namespace Brimful.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private readonly Runtime _runtime = new();
    private readonly Node _node = Node.Create("Puppet");
    private readonly List<string> _log = [];

    private float Y => _node.LocalPosition.Y;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void StartValueIsTakenAfterTheDelayAndSpeedSetsTheDuration()
    {
        // With SpeedBased the 4 is units per second. The start is read as 2 when the delay ends,
        // so Y is 6 one second later and the remaining distance of 8 takes 2 seconds in total.
        var tween = Rise(10, 4).SpeedBased().WithDelay(1);
        _runtime.Run(0.5f);
        _node.At(0, 2);

        _runtime.Run(1.5f);
        Assert.Equal(6, Y, Tolerance);
        _runtime.Run(1.1f);
        Assert.Equal((10, false), (Y, tween.IsActive));
    }

    [Fact]
    public void SequencePlaysInOrderAndReplaysWithoutAllocating()
    {
        var calls = 0;
        // The rise and the scaling start at 0, the pause lasts from 1 to 2, the callback fires at
        // 2 and the fall ends at 3. Keep lets the finished sequence be restarted.
        var sequence = Tween.Sequence(_node).Append(Rise(2, 1)).Join(_node.TweenScale(3, 0.5f)).AppendInterval(1)
            .AppendCallback(() => calls++).Append(Rise(-2, 1)).Keep();

        _runtime.Run(1.5f);
        Assert.Equal((2, 3, 0), (Y, _node.LocalScale.X, calls));
        _runtime.Run(1);
        Assert.Equal(0, Y, Tolerance);
        _runtime.Run(1);

        // Asserts may allocate, so the rewound values are stored in a tuple and checked after the
        // second reading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        sequence.Restart();
        var rewound = (Y, _node.LocalScale.X);
        _runtime.Run(3.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal((0, 1), rewound);
        Assert.Equal((-2, 2), (Y, calls));
    }

    [Fact]
    public void CompleteFiresCallbacksOnceAndKillFiresNone()
    {
        var completed = Tween.Sequence(_node).Append(Rise(1, 1).OnStart(Note("start")).OnComplete(Note("inner"))).OnComplete(Note("outer"));
        var killed = _node.TweenScale(2, 1).OnComplete(Note("killed"));

        completed.Complete();
        completed.Complete();
        killed.Kill();
        killed.Complete();
        _runtime.Run(2);

        // The second Complete adds nothing, and a killed tween neither fires nor moves when
        // completed.
        Assert.Equal(["start", "inner", "outer"], _log);
        Assert.Equal((1, 1), (Y, _node.LocalScale.X));
    }

    [Fact]
    public void CallbackMayKillItsSequence()
    {
        var sequence = Tween.Sequence(_node);
        // The zero-length rise is due in the same frame as the callback, so the kill must stop the
        // sequence in the middle of its advance.
        sequence.AppendCallback(sequence.Kill).Append(Rise(1, 0)).OnComplete(Note("done"));

        _runtime.Frame();

        Assert.Equal(0, Y);
        Assert.Empty(_log);
    }

    /// <summary>
    /// At 5.25 five loops are done. A restart shows 0.25, while yoyo is on its way back at 0.75,
    /// and at 6.25 it is rising again.
    /// </summary>
    [Theory]
    [InlineData(false, 5.25f, 0.25f)]
    [InlineData(true, 5.25f, 0.75f)]
    [InlineData(true, 6.25f, 0.25f)]
    public void EndlessLoopsRestartOrTurnBack(bool yoyo, float seconds, float expected)
    {
        var sequence = Tween.Sequence(_node).Append(Rise(1, 1)).Unscaled();
        _ = yoyo ? sequence.Yoyo() : sequence.Loop();
        // Scaled time stands still, so only the unscaled clock can move the sequence.
        Time.Scale = 0;

        _runtime.Run(seconds);

        Assert.Equal(expected, Y, Tolerance);
    }

    [Fact]
    public void TweenDiesWithItsNode()
    {
        var tween = Rise(1, 1).Keep().OnComplete(Note("done"));

        _node.Destroy();
        _runtime.Run(2);

        Assert.False(tween.IsActive);
        Assert.Empty(_log);
    }

    [Fact]
    public void ShakeRestartedMidwayEndsWhereTheNodeWas()
    {
        var shake = _node.At(1, 2).Add(new TweenAnimation(() => _node.TweenShake(Vector2.One, 0.5f)));
        shake.Restart();
        _runtime.Run(0.1f);
        Assert.NotEqual(2, Y, Tolerance);

        // The second shake starts from a displaced node, and it must still settle on the resting Y
        // of 2 rather than on the displaced value.
        shake.Restart();
        _runtime.Run(1);
        Assert.Equal(2, Y, Tolerance);
    }

    private ValueTween<float> Rise(float end, float duration) => _node.TweenLocalY(end, duration).WithEase(Ease.Linear);

    private Action Note(string text) => () => _log.Add(text);
}
