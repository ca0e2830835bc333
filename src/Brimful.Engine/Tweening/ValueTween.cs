namespace Brimful.Engine.Tweening;

/// <summary>Eases one value to an end.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly Func<T, T, float> _distance;
    private readonly T _end;
    private T? _start;
    private float _speed;

    internal ValueTween(
        Node? owner, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend, Func<T, T, float> distance)
        : base(owner, duration)
    {
        _get = get;
        _set = set;
        _end = end;
        _blend = blend;
        _distance = distance;
        Ease = Ease.EaseOutQuad;
    }

    /// <summary>Jumps to <paramref name="start"/> at once and eases from there.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    /// <summary>Reads the duration as a speed, in units of the value per second. Not for a tween inside a sequence.</summary>
    public ValueTween<T> SpeedBased()
    {
        _speed = Duration;
        return this;
    }

    private protected override void Prepare()
    {
        _start ??= _get();
        if (_speed > 0)
        {
            Duration = _distance(_start.Value, _end) / _speed;
        }
    }

    private protected override void Apply(float progress, bool notify) =>
        _set(progress == 1 ? _end : _blend(_start.GetValueOrDefault(), _end, progress));
}
