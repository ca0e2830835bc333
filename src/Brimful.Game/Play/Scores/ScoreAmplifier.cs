/*
 * Follows the source counter and rewrites the amplified one at each change; until the first change
 * the amplified counter is left as it is.
 */
namespace Brimful.Scores;

/// <summary>Keeps a larger copy of a score for display.</summary>
public sealed class ScoreAmplifier : Component
{
    public required FloatCounter SourceScoreCounter { get; init; }

    public required FloatCounter AmplifiedScoreCounter { get; init; }

    public float AmplificationMultiplier { get; init; } = 10;

    protected override void OnCreate() => SourceScoreCounter.ValueChanged += OnScoreChanged;

    protected override void OnDisposed() => SourceScoreCounter.ValueChanged -= OnScoreChanged;

    /// <summary>
    /// Recomputed from the whole score rather than added to, so a source of 12.5 gives 125 and a
    /// reset to 0 gives 0.
    /// </summary>
    private void OnScoreChanged(object sender, ChangeEventArgs<float> change) =>
        AmplifiedScoreCounter.SetValue(SourceScoreCounter.Value * AmplificationMultiplier);
}
