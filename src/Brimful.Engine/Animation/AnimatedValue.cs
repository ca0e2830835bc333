namespace Brimful.Engine.Animation;

/// <summary>A number that an animator drives, with what it was before the animator took hold of it.</summary>
internal sealed class AnimatedValue(object target, string name, Func<float>? get, Action<float> set, bool isContinuous)
{
    private float _rest;
    private float _current;
    private float _fadeStart;

    public object Target => target;

    public string Name => name;

    /// <summary>True from the first write until the rest value is back.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Whether the current state has a track for it.</summary>
    public bool IsDriven { get; set; }

    public void BeginFade() => _fadeStart = _current;

    /// <summary>Writes a value, <paramref name="weight"/> of the way from where the fade began.</summary>
    public void Write(float value, float weight)
    {
        if (get is null)
        {
            set(value);
            return;
        }

        if (!IsHeld)
        {
            IsHeld = true;
            _rest = _fadeStart = get();
        }

        _current = weight < 1 && isContinuous ? float.Lerp(_fadeStart, value, weight) : value;
        set(_current);
    }

    public void Release(float weight)
    {
        if (IsHeld)
        {
            Write(_rest, weight);
            IsHeld = weight < 1;
        }
    }
}
