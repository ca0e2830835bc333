namespace Brimful.Engine.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void Resume()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
