namespace Brimful.Arcade;

/// <summary>The score to beat, as it stood when the run began.</summary>
public sealed class HighScoreVisualizer : ActiveRestartable
{
    public required Label Label { get; init; }

    public string FirstLine { get; init; } = "Best";

    public void RefreshText() => Label.SetNumber(ArcadeHelper.ConvertToIntHighScore(ArcadeHelper.StoredHighScore), $"{FirstLine}\n");

    protected override void Reset() => RefreshText();
}
