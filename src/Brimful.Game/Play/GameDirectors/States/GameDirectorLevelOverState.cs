namespace Brimful.GameDirectors.States;

/// <summary>The level is lost. The director's animation takes it from here.</summary>
public sealed class GameDirectorLevelOverState : GameDirectorStateBase
{
    public const string GameOverTrigger = "GameOver";

    public override void Activate(int phaseIndex) => GameDirector.Animator.SetTrigger(GameOverTrigger);
}
