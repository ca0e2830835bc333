namespace Brimful.Arcade;

/// <summary>Counts the run's score up on the HUD.</summary>
public sealed class ArcadeScoreCounter : ArcadeProgressView
{
    public required TextCounter TextCounter { get; init; }

    public override void Refresh(bool animate) =>
        TextCounter.Set(ArcadeHelper.ConvertToIntHighScore(ProgressManager.ScoreCounter.Value), animate);
}
