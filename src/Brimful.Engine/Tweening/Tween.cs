namespace Brimful.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, and is dead once it has completed (unless it is kept),
/// has been killed or has lost its node. Calls on a dead tween do nothing. Settings are in <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Endless = -1;

    private readonly Node? _owner;
    private float _time;
    private int _cycle;
    private bool _isPrepared;
    private bool _hasStarted;
    private bool _isPlaying;
    private bool _isKilled;

    private protected Tween(Node? owner, float duration)
    {
        _owner = owner;
        Duration = duration;
        Play();
    }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    public bool IsActive => !_isKilled && (_owner is null || _owner.IsAlive);

    public bool IsPlaying => _isPlaying && IsActive;

    public bool IsComplete { get; private set; }

    internal Ease Ease { get; set; } = Ease.Linear;

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool IsYoyo { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsKept { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal bool IsQueued { get; set; }

    internal Node? Owner => _owner;

    internal float TotalDuration => Loops == Endless ? float.PositiveInfinity : Delay + Duration * Loops;

    /// <summary>Counts the calls that move or stop the tween, so that a step notices when a callback has taken over.</summary>
    private protected int Interruptions { get; private set; }

    /// <summary>A sequence that dies with <paramref name="owner"/>.</summary>
    public static Sequence Sequence(Node owner) => new(owner);

    /// <summary>Eases any value from what it is when the tween starts. Without an owner the tween outlives scenes.</summary>
    public static ValueTween<float> To(Node? owner, Func<float> get, Action<float> set, float end, float duration) =>
        new(owner, get, set, end, duration, float.Lerp, static (a, b) => MathF.Abs(b - a));

    public static ValueTween<Vector2> To(Node? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(owner, get, set, end, duration, Vector2.Lerp, Vector2.Distance);

    public static ValueTween<Color> To(Node? owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(owner, get, set, end, duration, Color.Lerp, static (_, _) => 1);

    /// <summary>Makes room for that many playing tweens, so that the list does not grow during play.</summary>
    public static void SetCapacity(int tweens) => PerRun.Get<TweenRunner>().Reserve(tweens);

    /// <summary>Goes on from where it stands.</summary>
    public void Play()
    {
        if (IsActive && !IsComplete)
        {
            _isPlaying = true;
            PerRun.Get<TweenRunner>().Enqueue(this);
        }
    }

    public void Pause() => _isPlaying = false;

    /// <summary>Puts the start values back and pauses, without callbacks.</summary>
    public void Rewind()
    {
        Pause();
        Interruptions++;
        Seek(-1, notify: false);
        _time = 0;
    }

    /// <summary>Plays again from the start values that the first play took.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Jumps to a time counted from the end of the delay, without callbacks.</summary>
    public void GoTo(float time)
    {
        Interruptions++;
        Seek(Delay + time, notify: false);
    }

    /// <summary>Jumps to the end, with the callbacks on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (!IsComplete && Loops != Endless)
        {
            Interruptions++;
            Seek(float.MaxValue, notify: true);
        }
    }

    /// <summary>Stops for good where it stands, without callbacks.</summary>
    public void Kill()
    {
        _isKilled = true;
        Interruptions++;
    }

    internal void Advance(float delta) => Seek(_time + delta, notify: true);

    /// <summary>Shows the given time since the play began. A negative time is before the start, even without a delay.</summary>
    internal void Seek(float time, bool notify)
    {
        if (!IsActive)
        {
            return;
        }

        _time = time;
        if (time < Delay)
        {
            ReturnToStart();
            return;
        }

        if (!_isPrepared)
        {
            _isPrepared = true;
            Prepare();
        }

        var interruptions = Interruptions;
        if (!_hasStarted)
        {
            _hasStarted = true;
            Notify(Started, notify);
        }

        var isOver = time >= TotalDuration;
        if (interruptions == Interruptions)
        {
            Show(time - Delay, isOver, notify);
        }

        if (interruptions == Interruptions)
        {
            Notify(Updated, notify);
        }

        if (interruptions == Interruptions)
        {
            SetComplete(isOver, notify);
        }
    }

    /// <summary>Takes the start values, once, when the tween first starts.</summary>
    private protected virtual void Prepare()
    {
    }

    /// <summary>Writes the values for an eased progress.</summary>
    private protected abstract void Apply(float progress, bool notify);

    private protected virtual void ApplyStart() => Apply(0, notify: false);

    private static void Notify(Action? callback, bool notify)
    {
        if (notify)
        {
            callback?.Invoke();
        }
    }

    private void ReturnToStart()
    {
        if (_hasStarted)
        {
            _hasStarted = false;
            IsComplete = false;
            _cycle = 0;
            ApplyStart();
        }
    }

    private void Show(float time, bool isOver, bool notify)
    {
        var passes = isOver ? Loops : Duration > 0 ? time / Duration : 0;
        var cycle = isOver ? Loops - 1 : (int)passes;
        var progress = passes - cycle;
        var interruptions = Interruptions;
        if (cycle > _cycle)
        {
            // The pass that was left is finished first, so that a sequence skips none of its callbacks.
            Apply(IsYoyo && _cycle % 2 == 1 ? 0 : 1, notify);
            if (interruptions != Interruptions)
            {
                return;
            }

            if (!IsYoyo)
            {
                ApplyStart();
            }
        }

        _cycle = cycle;
        if (Loops == Endless && cycle >= 2)
        {
            // Keeps the clock small enough for single precision.
            _cycle %= 2;
            _time -= (cycle - _cycle) * Duration;
        }

        Apply(Ease.Evaluate(IsYoyo && cycle % 2 == 1 ? 1 - progress : progress), notify);
    }

    private void SetComplete(bool isComplete, bool notify)
    {
        var wasComplete = IsComplete;
        IsComplete = isComplete;
        if (isComplete && !wasComplete)
        {
            _isPlaying = false;
            _isKilled = !IsKept;
            Notify(Completed, notify);
        }
    }
}
