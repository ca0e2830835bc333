namespace Brimful.Engine.Animation;

/// <summary>
/// A state machine that plays clips. The first state declared is the one it starts in, at its first advance after every activation.
/// Deactivating its node resets state and parameters; disabling the component only halts it.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<Transition> _fromAnyState = [];
    private readonly List<AnimatedValue> _values = [];
    private AnimatorState? _firstState;
    private AnimatorState? _state;
    private Clip? _clip;
    private float _time;
    private int _nextEvent;
    private float _fadeDuration;
    private float _fadeTime;
    private bool _isAtEnd;

    // Until the clip ends, only a new state or a changed parameter can make a transition due.
    private bool _mayTransit;

    // Only entering a state can leave a value held that no track of the clip drives.
    private bool _mayRelease;

    // Counts entries and resets, so that an advance notices when a hook or an event has taken over.
    private int _entries;

    /// <summary>Whether it ignores the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The state now playing; until the first advance, the first state.</summary>
    public AnimatorState CurrentState => _state ?? _firstState ?? throw new InvalidOperationException("The animator has no states.");

    /// <summary>False while advancing would change nothing: the clip has ended and no parameter has changed.</summary>
    internal bool IsAwake { get; private set; }

    internal bool IsQueued { get; set; }

    public AnimatorState State(string name)
    {
        var state = new AnimatorState(this, name);
        _firstState ??= state;
        return state;
    }

    /// <summary>A transition from any state. It goes before a state's own; only a trigger restarts the playing state.</summary>
    public Transition AnyTo(AnimatorState target)
    {
        var transition = new Transition(target);
        _fromAnyState.Add(transition);
        return transition;
    }

    public bool IsInTag(string tag) => CurrentState.TagHash == Hash(tag);

    /// <summary>Takes a transition that is due, then plays that many seconds. With 0 it only brings state and values up to date.</summary>
    public void Advance(float delta)
    {
        if (_firstState is null || !Node.IsActiveInHierarchy)
        {
            return;
        }

        if (_state is null)
        {
            Enter(_firstState, 0);
        }

        IsAwake = false;
        if (_mayTransit || _isAtEnd)
        {
            _mayTransit = false;
            TakeTransition();
        }

        Play(delta);
    }

    /// <summary>Gives everything that it drives the value from before it took hold.</summary>
    public void WriteDefaultValues()
    {
        foreach (var value in _values)
        {
            value.Release(1);
        }
    }

    internal AnimatedValue Share(AnimatedValue value)
    {
        foreach (var known in _values)
        {
            if (ReferenceEquals(known.Target, value.Target) && known.Name == value.Name)
            {
                return known;
            }
        }

        _values.Add(value);
        return value;
    }

    protected override void OnActivated() => Wake();

    private protected override void OnNodeInactive()
    {
        _state = null;
        _entries++;
        ResetParameters();
    }

    private void Wake()
    {
        IsAwake = true;
        if (!IsQueued && Node is { IsActiveInHierarchy: true })
        {
            PerRun.Get<AnimatorRunner>().Enqueue(this);
        }
    }

    private void TakeTransition()
    {
        if (_state is not { } from || (FindTransition(_fromAnyState, from) ?? FindTransition(from.Transitions, null)) is not { } transition)
        {
            return;
        }

        var entries = _entries;
        foreach (var hook in from.Hooks)
        {
            hook.OnAnimatorStateExit(this);
        }

        if (entries == _entries)
        {
            Enter(transition.Target, transition.FadeDuration);
        }
    }

    private Transition? FindTransition(List<Transition> transitions, AnimatorState? onlyTriggered)
    {
        foreach (var transition in transitions)
        {
            if ((transition.Target != onlyTriggered || transition.IsTriggered) && transition.TryTake(this, _isAtEnd))
            {
                return transition;
            }
        }

        return null;
    }

    private void Enter(AnimatorState state, float fadeDuration)
    {
        _state = state;
        _entries++;
        _isAtEnd = false;
        _mayTransit = true;
        _fadeDuration = fadeDuration;
        _fadeTime = 0;
        foreach (var hook in state.Hooks)
        {
            hook.OnAnimatorStateEnter(this);
        }

        _clip = state.ChooseClip();
        _time = state.StartOffset * _clip.Duration;
        _nextEvent = 0;
        while (_nextEvent < _clip.Events.Count && _clip.Events[_nextEvent].Time < _time)
        {
            _nextEvent++;
        }

        foreach (var value in _values)
        {
            value.IsDriven = false;
            value.BeginFade();
        }

        _mayRelease = _values.Count > 0;

        foreach (var (value, _) in _clip.Tracks)
        {
            value.IsDriven = true;
        }

        Wake();
    }

    private void Play(float delta)
    {
        if (_state is not { } state || _clip is not { } clip)
        {
            return;
        }

        var entries = _entries;
        var loops = state.IsLooping && clip.Duration > 0;
        var wasAtEnd = _isAtEnd;
        _fadeTime += delta;
        _time += delta * state.Speed;
        _isAtEnd = _time >= clip.Duration;
        _time = loops ? _time % clip.Duration : MathF.Min(_time, clip.Duration);
        WriteValues(clip, entries);
        if (loops && _isAtEnd)
        {
            RaiseEvents(clip, clip.Duration, entries);
            _nextEvent = entries == _entries ? 0 : _nextEvent;
        }

        RaiseEvents(clip, _time, entries);
        for (var i = 0; i < state.UpdateHooks.Length && entries == _entries; i++)
        {
            state.UpdateHooks[i].OnAnimatorStateUpdate(this);
        }

        // A clip that has just ended gets one more advance, for the transitions that wait for its end.
        if (loops || !wasAtEnd || _fadeTime < _fadeDuration || state.Hooks.Count > 0)
        {
            Wake();
        }
    }

    private void WriteValues(Clip clip, int entries)
    {
        var weight = _fadeTime < _fadeDuration ? _fadeTime / _fadeDuration : 1;
        if (_mayRelease)
        {
            var isHolding = false;
            for (var i = 0; i < _values.Count && entries == _entries; i++)
            {
                if (!_values[i].IsDriven)
                {
                    _values[i].Release(weight);
                    isHolding |= _values[i].IsHeld;
                }
            }

            _mayRelease = isHolding || entries != _entries;
        }

        for (var i = 0; i < clip.Tracks.Count && entries == _entries; i++)
        {
            var (value, curve) = clip.Tracks[i];
            value.Write(curve.Evaluate(_time), weight);
        }
    }

    private void RaiseEvents(Clip clip, float until, int entries)
    {
        while (entries == _entries && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= until)
        {
            clip.Events[_nextEvent++].Action();
        }
    }
}
