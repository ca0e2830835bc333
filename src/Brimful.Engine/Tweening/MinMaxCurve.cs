namespace Brimful.Engine.Tweening;

/// <summary>An authored value: a constant, a curve, or something between two constants or two curves.</summary>
public readonly struct MinMaxCurve
{
    private readonly Curve? _minCurve;
    private readonly Curve? _maxCurve;

    // The constants, or the curves' multiplier.
    private readonly float _min;
    private readonly float _max;

    public MinMaxCurve(float constant)
        : this(constant, constant)
    {
    }

    public MinMaxCurve(float min, float max)
    {
        _min = min;
        _max = max;
    }

    public MinMaxCurve(Curve curve, float multiplier = 1)
        : this(curve, curve, multiplier)
    {
    }

    public MinMaxCurve(Curve min, Curve max, float multiplier = 1)
        : this(multiplier, multiplier)
    {
        _minCurve = min;
        _maxCurve = max;
    }

    public static implicit operator MinMaxCurve(float constant) => new(constant);

    public static implicit operator MinMaxCurve((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator MinMaxCurve(Curve curve) => new(curve);

    /// <summary>The value at a time, <paramref name="blend"/> of the way from the lower bound to the upper.</summary>
    public float Evaluate(float time, float blend)
    {
        var min = _min * (_minCurve?.Evaluate(time) ?? 1);
        var max = _max * (_maxCurve?.Evaluate(time) ?? 1);
        return min + (max - min) * Math.Clamp(blend, 0, 1);
    }
}
