/*
 * Leaves the old level alone until the mask reports that it has closed, then clears the game
 * director's state, waits for the reloaders and moves on to the ad state.
 */
namespace Brimful.Levels;

/// <summary>Covers the screen, clears the old level away and prepares the next one in the same scene.</summary>
public sealed class LevelSceneDirectorReloadState : LevelSceneDirectorState
{
    public override void Activate(int arg)
    {
        var director = LevelSceneDirector;
        var level = director.ActiveLevelDefinition.LevelDefinition;
        if (!director.PlaysHere(level))
        {
            // No state follows, so the director goes on counting as loading while the other scene
            // is loaded.
            director.LoadElsewhere(level);
            return;
        }

        director.LevelMask.Masked += OnMasked;
        director.LevelMask.BeginMasking();
    }

    /// <summary>
    /// Covers leaving before the mask has closed, when a later masking would otherwise start a
    /// reload.
    /// </summary>
    public override void Deactivate() => LevelSceneDirector.LevelMask.Masked -= OnMasked;

    private void OnMasked(object sender)
    {
        LevelSceneDirector.LevelMask.Masked -= OnMasked;
        StartRoutine(Reload());
    }

    private IEnumerator<Wait> Reload()
    {
        LevelSceneDirector.GameDirector.StateManager.SetState(null);
        yield return Wait.For(LevelSceneDirector.GameSceneLoader.Reload(LevelSceneDirector.ReloadDuration));
        SwitchTo(LevelSceneDirector.AdState);
    }
}
