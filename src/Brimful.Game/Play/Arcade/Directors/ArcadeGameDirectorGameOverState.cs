using Brimful.Arcade;
using Brimful.GameDirectors.States;

namespace Brimful.ArcadeGameDirectors.States;

/// <summary>Keeps a new best score and notes the run's result. The director's animation takes it from here.</summary>
public sealed class ArcadeGameDirectorGameOverState : GameDirectorStateBase
{
    public required FloatCounter ScoreCounter { get; init; }

    public required ArcadeGameResult GameResult { get; init; }

    public override void Activate(int phaseIndex)
    {
        GameResult.Score = ScoreCounter.Value;
        GameResult.PreviousBestScore = ArcadeHelper.StoredHighScore;
        if (GameResult.IsNewHighScore)
        {
            DataManager.Instance.SetValue(PlayerDataKey.ArcadeHighScore, GameResult.Score);
            DataManager.Instance.Save();
        }

        GameDirector.Animator.SetTrigger(GameDirectorLevelOverState.GameOverTrigger);
    }
}
