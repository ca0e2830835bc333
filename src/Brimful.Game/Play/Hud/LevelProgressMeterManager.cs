/*
 * Turns the score into a share of the level's target. A reset takes the target, sizes the meter
 * and places the fill without a tween, and later score changes move it with one.
 */
using Brimful.UI;

namespace Brimful.Levels;

/// <summary>Fills a meter with the score, towards the level's target.</summary>
public sealed class LevelProgressMeterManager : ActiveRestartable
{
    private float _maxScore;

    public required Meter Meter { get; init; }

    public required ActiveLevelDefinition ActiveLevelDefinition { get; init; }

    public required IntCounter ScoreCounter { get; init; }

    /// <summary>
    /// A score of 30 towards 40 gives 0.75. A target of zero counts as full, which also avoids
    /// dividing by it.
    /// </summary>
    public float ConvertScoreToNormalizedFill(float score) => _maxScore > 0 ? score / _maxScore : 1;

    protected override void Reset()
    {
        _maxScore = ActiveLevelDefinition.LevelDefinition.Score;
        Meter.SetSize(_maxScore);
        // Comes after SetSize, which puts the fill back at the meter's previous value.
        Meter.SetNormalizedValue(ConvertScoreToNormalizedFill(ScoreCounter.Value), tween: false);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        ScoreCounter.ValueChanged += OnScoreChanged;
    }

    protected override void OnDeactivated()
    {
        ScoreCounter.ValueChanged -= OnScoreChanged;
        base.OnDeactivated();
    }

    private void OnScoreChanged(object sender, ChangeEventArgs<int> change) =>
        Meter.SetNormalizedValue(ConvertScoreToNormalizedFill(change.NewValue), tween: true);
}
