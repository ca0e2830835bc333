using Brimful.Phases;

namespace Brimful.Tools.Bots;

/// <summary>Lets go too early or too late by a share of the hold, so that long holds stray further, and then takes a moment to react.</summary>
/// <param name="Error">The share by which this hold is misjudged.</param>
/// <param name="Lag">Real seconds.</param>
public readonly record struct HumanHand(float Error, float Lag)
{
    /// <summary>The standard deviation of <see cref="Error"/>: people time a few seconds to about a tenth.</summary>
    private const float Spread = 0.1f;

    private const float LongestLag = 0.12f;

    public static HumanHand Draw(RandomSource random) => At(random.Value, random);

    /// <summary>The hand whose error is greater than that share of all errors.</summary>
    public static HumanHand At(float quantile, RandomSource random)
    {
        // The logistic curve is close to the normal one, and easy to invert.
        var share = Maths.Clamp(quantile, 0.005f, 0.995f);
        return new HumanHand(Spread * MathF.Log(share / (1 - share)) / 1.75f, random.Float(0, LongestLag));
    }

    /// <summary>Plays one press toward a <see cref="Playing.PotFill.Share"/>. The default hand makes no error.</summary>
    public void Hold(Phase phase, float aim, Action runFrame, Func<bool> isJudged)
    {
        var (technique, misjudged, lag) = (PotTechnique.For(phase), aim * (1 + Error), Lag);
        float? decided = null;
        technique.Hold(phase, runFrame, held =>
        {
            if (isJudged())
                return true;

            decided ??= technique.IsEnough(phase, misjudged) ? held : null;
            return held - decided >= lag;
        });
    }
}
