/*
 * Each activation fills both labels and sets the tag from the run's result, which must be written
 * by then. The stored high score is read only when no record fell.
 */
using Brimful.Arcade;

namespace Brimful.ArcadeGameOver;

/// <summary>Shows the run's score, over the best that it has beaten or has failed to beat.</summary>
public sealed class ArcadeGameOverScorePresenter : Component
{
    public required ArcadeGameResult GameResult { get; init; }

    public required Label Score { get; init; }

    public required Label SubScore { get; init; }

    public required Node NewBestTag { get; init; }

    protected override void OnActivated()
    {
        var (prefix, best) = GameResult.IsNewHighScore
            ? ("Last: ", GameResult.PreviousBestScore)
            : ("Best: ", ArcadeHelper.StoredHighScore);
        NewBestTag.SetActive(GameResult.IsNewHighScore);
        Score.SetNumber(ArcadeHelper.ConvertToIntHighScore(GameResult.Score), "Score: ");
        SubScore.SetNumber(ArcadeHelper.ConvertToIntHighScore(best), prefix);
        // Without a best above 0 the second line is hidden: a first record of 12 over 0 shows the
        // tag and the score alone.
        SubScore.Node.SetActive(best > 0);
    }
}
