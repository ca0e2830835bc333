/*
 * Runs the scene's opening load as one routine: a restart, the first pass of the scene loader, a
 * few idle frames, and only then the switch to the play state.
 */
namespace Brimful.Levels;

/// <summary>The scene's first load.</summary>
public sealed class LevelSceneDirectorInitState : LevelSceneDirectorState
{
    private const int SettlingFrames = 5;

    public override void Activate(int arg) => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        LevelSceneDirector.RestartRuntimeSet.RestartAll();
        yield return Wait.For(LevelSceneDirector.GameSceneLoader.Load());
        for (var i = 0; i < SettlingFrames; i++)
            yield return Wait.Frame;

        SwitchTo(LevelSceneDirector.PlayState);
    }
}
