namespace Brimful.Engine.Animation;

/// <summary>
/// A state of an <see cref="Animator"/> with its clip, declared by chaining. It lasts until its last key or event and then holds
/// its last values, unless it loops. Tracks for nodes and sprites are in <see cref="Tracks"/>.
/// </summary>
public sealed class AnimatorState
{
    private readonly Animator _animator;
    private Clip[] _clips = [new()];
    private int _variantParameter;
    private int _speedParameter;
    private int _offsetParameter;

    internal AnimatorState(Animator animator, string name)
    {
        _animator = animator;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The <see cref="Animator.Hash"/> of the state's tag; 0 without one.</summary>
    public int TagHash { get; private set; }

    internal bool IsLooping { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<AnimatorStateHook> Hooks { get; } = [];

    /// <summary>The hooks that act at every advance: a flake's states have several that act only on entering.</summary>
    internal AnimatorStateHook[] UpdateHooks { get; private set; } = [];

    internal float Speed => _speedParameter == 0 ? 1 : MathF.Max(_animator.GetFloat(_speedParameter), 0);

    internal float StartOffset => _offsetParameter == 0 ? 0 : Math.Clamp(_animator.GetFloat(_offsetParameter), 0, 1);

    public AnimatorState Tag(string tag)
    {
        TagHash = Animator.Hash(tag);
        return this;
    }

    public AnimatorState Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Makes the state last at least that long.</summary>
    public AnimatorState Lasting(float seconds)
    {
        foreach (var clip in _clips)
        {
            clip.Duration = MathF.Max(clip.Duration, seconds);
        }

        return this;
    }

    /// <summary>Multiplies the speed by a float parameter, which starts at 1.</summary>
    public AnimatorState SpeedFrom(string parameter)
    {
        _speedParameter = Animator.Hash(parameter);
        _animator.Default(parameter, 1);
        return this;
    }

    /// <summary>Starts at the fraction of the clip that a float parameter gives.</summary>
    public AnimatorState OffsetFrom(string parameter)
    {
        _offsetParameter = Animator.Hash(parameter);
        return this;
    }

    /// <summary>
    /// Plays one of several clips, chosen on entry by a float parameter in [0, 1]. What is declared outside the variants is in all of them.
    /// </summary>
    public AnimatorState Variants(string parameter, params Action<AnimatorState>[] variants)
    {
        _variantParameter = Animator.Hash(parameter);
        var shared = _clips.Single();
        var clips = new Clip[variants.Length];
        for (var i = 0; i < variants.Length; i++)
        {
            clips[i] = shared.Copy();
            _clips = [clips[i]];
            variants[i](this);
        }

        _clips = clips;
        return this;
    }

    /// <summary>Drives any number. It is only written: it takes no part in fades and keeps its last value when the state is left.</summary>
    public AnimatorState Drive(Action<float> set, Curve curve) => AddTrack(new AnimatedValue(set, "", null, set, true), curve);

    /// <summary>Drives any number smoothly through keys of (seconds, value).</summary>
    public AnimatorState Drive(Action<float> set, params (float Time, float Value)[] keys) => Drive(set, Curve.Smooth(keys));

    /// <summary>
    /// Drives a number that states share, known by its target and name. A state without a track for it gives it back its old value.
    /// </summary>
    public AnimatorState Drive(object target, string name, Func<float> get, Action<float> set, Curve curve, bool fades = true) =>
        AddTrack(_animator.Share(new AnimatedValue(target, name, get, set, fades)), curve);

    public AnimatorState Event(float time, Action action)
    {
        foreach (var clip in _clips)
        {
            clip.Events.Insert(clip.Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        }

        return Lasting(time);
    }

    /// <summary>An event at the end of what has been declared so far.</summary>
    public AnimatorState EventAtEnd(Action action)
    {
        foreach (var clip in _clips)
        {
            clip.Events.Add((clip.Duration, action));
        }

        return this;
    }

    public AnimatorState Hook(AnimatorStateHook hook)
    {
        Hooks.Add(hook);
        if (hook.ActsOnUpdate)
            UpdateHooks = [.. UpdateHooks, hook];
        return this;
    }

    /// <summary>A transition out of this state; chain its conditions onto it.</summary>
    public Transition To(AnimatorState target)
    {
        var transition = new Transition(target);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Goes on to another state when this one has played to its end.</summary>
    public AnimatorState Then(AnimatorState next, float fade = 0)
    {
        To(next).AtEnd().Fade(fade);
        return this;
    }

    internal Clip ChooseClip() =>
        _clips[Math.Clamp((int)(_animator.GetFloat(_variantParameter) * _clips.Length), 0, _clips.Length - 1)];

    private AnimatorState AddTrack(AnimatedValue value, Curve curve)
    {
        foreach (var clip in _clips)
        {
            clip.Tracks.Add((value, curve));
        }

        return Lasting(curve.EndTime);
    }
}
