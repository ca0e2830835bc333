namespace Brimful.PhaseDirectors;

/// <summary>A component that follows the states of the phase director in its scene.</summary>
public abstract class PhaseDirectorListener : Component
{
    public required PhaseDirector PhaseDirector { get; init; }

    protected override void OnCreate() => PhaseDirector.StateChanged += (_, change) => OnStateChanged(change);

    protected abstract void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change);
}
