namespace Brimful.GameDirectors.States;

/// <summary>The level is won. The director's animation takes it from here.</summary>
public class GameDirectorLevelWinState : GameDirectorStateBase
{
    public const string GameWinTrigger = "GameWin";

    public override void Activate(int phaseIndex)
    {
        GameDirector.Animator.SetTrigger(GameWinTrigger);
        GameDirector.Animator.Advance(Time.Delta);
    }
}
