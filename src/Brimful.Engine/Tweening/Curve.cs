namespace Brimful.Engine.Tweening;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; an infinite one holds the value until the next key.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A function through keys, cubic between them and level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly CurveKey[] _keys;

    public Curve(params CurveKey[] keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The keys in order of time.</summary>
    public ReadOnlySpan<CurveKey> Keys => _keys;

    /// <summary>The time of the last key, or 0 without keys.</summary>
    public float EndTime => _keys.Length == 0 ? 0 : _keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        var curve = Through(points);
        curve.SetCurveLinear();
        return curve;
    }

    /// <summary>A smooth line through the points that starts and ends level and never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var curve = Through(points);
        var keys = curve._keys;
        for (var i = 1; i < keys.Length - 1; i++)
        {
            var before = Slope(keys[i - 1], keys[i]);
            var after = Slope(keys[i], keys[i + 1]);
            var tangent = before * after > 0 ? 2 * before * after / (before + after) : 0;
            keys[i] = keys[i] with { InTangent = tangent, OutTangent = tangent };
        }

        return curve;
    }

    /// <summary>Each point's value, held until the next point.</summary>
    public static Curve Steps(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value, 0, float.PositiveInfinity))]);

    /// <summary>Points every tangent at the neighbouring key, which makes the curve piecewise linear.</summary>
    public void SetCurveLinear()
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            _keys[i] = _keys[i] with
            {
                InTangent = i == 0 ? 0 : Slope(_keys[i - 1], _keys[i]),
                OutTangent = i == _keys.Length - 1 ? 0 : Slope(_keys[i], _keys[i + 1]),
            };
        }
    }

    /// <summary>The value at a time; 0 without keys.</summary>
    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var from = _keys[next - 1];
        var to = _keys[next];
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * from.OutTangent - t * to.InTangent;
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
    }

    private static Curve Through((float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    private static float Slope(CurveKey from, CurveKey to) => to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;
}
