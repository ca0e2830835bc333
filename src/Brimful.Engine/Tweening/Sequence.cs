namespace Brimful.Engine.Tweening;

/// <summary>Tweens and callbacks on one time line. Its tweens run on its clock and take their start values when their turn comes.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _entries = [];
    private float _lastStart;
    private float _position;

    internal Sequence(Node owner)
        : base(owner, 0)
    {
    }

    /// <summary>Adds a tween at the end.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops == Endless)
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        tween.Pause();
        tween.IsKept = true;
        _entries.Insert(_entries.FindLastIndex(entry => entry.At <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(Sequence(Owner!).OnComplete(callback));

    public Sequence InsertCallback(float time, Action callback) => Insert(time, Sequence(Owner!).OnComplete(callback));

    private protected override void Apply(float progress, bool notify)
    {
        var position = Math.Clamp(progress, 0, 1) * Duration;
        if (position < _position)
        {
            MoveBack(position);
            return;
        }

        _position = position;
        var interruptions = Interruptions;
        for (var i = 0; i < _entries.Count && _entries[i].At <= position && interruptions == Interruptions; i++)
        {
            var (at, tween) = _entries[i];
            if (!tween.IsComplete)
            {
                // Compared as a sum, like the duration, so that rounding cannot leave the last tween short of its end.
                tween.Seek(position >= at + tween.TotalDuration ? float.MaxValue : position - at, notify);
            }
        }
    }

    private protected override void ApplyStart() => MoveBack(-1);

    // Last to first, so that the earliest tween of a value has the last word.
    private void MoveBack(float position)
    {
        _position = position;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = _entries[i];
            if (position < at + tween.TotalDuration)
            {
                tween.Seek(position - at, notify: false);
            }
        }
    }
}
