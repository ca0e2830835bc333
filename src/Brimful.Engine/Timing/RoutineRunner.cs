namespace Brimful.Engine.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void ResumeAfterStep() => Resume(WaitKind.PhysicsStep);

    public void ResumeAfterTicks() => Resume(WaitKind.Frame);

    public void ResumeAtFrameEnd()
    {
        Resume(WaitKind.EndOfFrame);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(WaitKind moment)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(moment);
    }
}
