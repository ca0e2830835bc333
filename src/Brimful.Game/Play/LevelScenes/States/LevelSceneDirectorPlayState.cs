/*
 * Starts gameplay first and, only if the mask is up, waits a frame before unmasking, so the level
 * is already running when it comes into view.
 */
namespace Brimful.Levels;

/// <summary>Starts the level and lifts the cover from it.</summary>
public sealed class LevelSceneDirectorPlayState : LevelSceneDirectorState
{
    public override void Activate(int arg) => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        LevelSceneDirector.GameDirector.StartGameplay();
        if (!LevelSceneDirector.LevelMask.IsMasked)
            yield break;

        yield return Wait.Frame;
        LevelSceneDirector.LevelMask.BeginUnmasking();
    }
}
