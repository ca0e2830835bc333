namespace Brimful.GameDirectors.States;

/// <summary>A state of the game director above it. Its argument is a phase index.</summary>
public abstract class GameDirectorStateBase : ComponentStateBase<int>
{
    public GameDirectorBase GameDirector => field ??= Node.GetInParents<GameDirectorBase>();

    public override void Deactivate() { }

    protected void SwitchTo(GameDirectorStateBase state, int phaseIndex) => GameDirector.StateManager.SetState(state, phaseIndex);
}
