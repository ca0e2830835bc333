namespace Brimful.PhaseDirectors;

/// <summary>Gives the solver another number of position iterations for the start of judging, when everything pops at once.</summary>
public sealed class PhaseDirectorPositionIterationsController : PhaseDirectorListener
{
    private int _defaultPositionIterations;
    private float? _revertTime;

    public int PlayPositionIterations { get; set; } = 3;

    /// <summary>Game time until the usual number is back.</summary>
    public float RevertDelay { get; set; }

    protected override void OnActivated() => _defaultPositionIterations = PhysicsWorld.Current.PositionIterations;

    protected override void OnDeactivated() => Revert();

    protected override void OnStateChanged(ChangeEventArgs<PhaseDirectorState, int> change)
    {
        if (change.NewValue != PhaseDirectorState.Detection)
        {
            Revert();
            return;
        }

        PhysicsWorld.Current.PositionIterations = PlayPositionIterations;
        _revertTime = Time.Game + RevertDelay;
    }

    protected override void Tick()
    {
        if (Time.Game >= _revertTime)
            Revert();
    }

    private void Revert()
    {
        PhysicsWorld.Current.PositionIterations = _defaultPositionIterations;
        _revertTime = null;
    }
}
