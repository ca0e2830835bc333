/*
 * Derives the easings from one In equation per family, plus Linear and Spring. Evaluate settles
 * the ends, splits the enum value into family and form, then mirrors or halves the In curve. The
 * delegates in the table scale that result between a start and an end.
 */
namespace Brimful.Engine.Tweening;

/// <summary>The equations behind <see cref="Ease"/>.</summary>
public static class EasingFunction
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Indexed by the enum's number, so the values of Ease must run from 0 without gaps.
    /// </summary>
    private static readonly Function[] Functions = [.. Enum.GetValues<Ease>().Select(Bind)];

    /// <summary>The point between start and end for a progress in [0, 1].</summary>
    public delegate float Function(float start, float end, float value);

    public static Function GetEasingFunction(Ease ease) => Functions[(int)ease];

    /// <summary>The eased progress: exactly 0 and 1 at and beyond the ends, and outside that range only in an overshoot.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        // Some equations miss their ends: the exponential one gives 2^-10 at 0, not 0.
        if (progress is <= 0 or >= 1)
        {
            return progress <= 0 ? 0 : 1;
        }

        if (ease is Ease.Linear or Ease.Spring)
        {
            return ease == Ease.Linear ? progress : Spring(progress);
        }

        // Families lie in threes (In, Out, InOut), counted from 0 before Linear and from
        // EaseInBounce after it, so the order of Ease matters here.
        var form = (ease < Ease.Linear ? (int)ease : ease - Ease.EaseInBounce) % 3;
        var family = ease - form;
        var overshoot = ease == Ease.EaseInOutBack ? Overshoot * 1.525f : Overshoot;
        // For the quadratic family, Out at 0.25 is 1 - 0.75² = 0.4375, and InOut at 0.75 is 1 -
        // 0.5² / 2 = 0.875.
        return form switch
        {
            0 => In(family, progress, overshoot),
            1 => 1 - In(family, 1 - progress, overshoot),
            _ when progress < 0.5f => In(family, 2 * progress, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * progress, overshoot) / 2,
        };
    }

    private static Function Bind(Ease ease) => (start, end, value) => start + (end - start) * ease.Evaluate(value);

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.EaseInQuad => t * t,
        Ease.EaseInCubic => t * t * t,
        Ease.EaseInQuart => t * t * t * t,
        Ease.EaseInQuint => t * t * t * t * t,
        Ease.EaseInSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.EaseInExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.EaseInCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.EaseInBounce => 1 - BounceOut(1 - t),
        Ease.EaseInBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.EaseInElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    private static float BounceOut(float t)
    {
        // Parabolas that meet at height 1. For t = 0.5 the scaled time is 1.375, which gives
        // (-0.125)² + 0.75 = 0.765625.
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - apex;
        return offset * offset + height;
    }

    private static float Spring(float t) =>
        (MathF.Sin(t * MathF.PI * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t));
}
