namespace Brimful.Levels;

/// <summary>A state of the level scene director above it. Its routines end with it, and its argument is unused.</summary>
public abstract class LevelSceneDirectorState : ComponentStateBase<int>
{
    public LevelSceneDirector LevelSceneDirector => field ??= Node.GetInParents<LevelSceneDirector>();

    public override void Deactivate() { }

    protected void SwitchTo(LevelSceneDirectorState state) => LevelSceneDirector.StateManager.SetState(state);
}
