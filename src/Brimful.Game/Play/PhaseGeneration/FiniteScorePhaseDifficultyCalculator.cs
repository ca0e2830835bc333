namespace Brimful.Phases;

/// <summary>The target difficulty by how far the score has come toward the level's target.</summary>
public sealed class FiniteScorePhaseDifficultyCalculator : Asset
{
    private float _cachedMaxScore;
    private float _cachedCurveHorizontalScaler;
    private Curve? _cachedUnscaledDifficultyCurve;

    /// <summary>Difficulty by score. A curve made for a target of T has its last key at T - 1.</summary>
    public required IReadOnlyList<AnimationCurveReference> DifficultyCurves { get; init; }

    public float GetPhaseDifficulty(float phaseScore, float maxScore)
    {
        if (_cachedUnscaledDifficultyCurve is null || MathF.Abs(_cachedMaxScore - maxScore) > 0.01f)
            Initialize(maxScore);
        return Maths.Clamp01(_cachedUnscaledDifficultyCurve!.Evaluate(_cachedCurveHorizontalScaler * phaseScore));
    }

    /// <summary>Takes the curve made for the nearest target and stretches it to this one.</summary>
    public void Initialize(float maxScore)
    {
        var curve = DifficultyCurves.MinBy(candidate => MathF.Abs(candidate.Value.EndTime + 1 - maxScore)).Value;
        _cachedMaxScore = maxScore;
        _cachedUnscaledDifficultyCurve = curve;
        _cachedCurveHorizontalScaler = maxScore > 1 ? curve.EndTime / (maxScore - 1) : 1;
    }
}
