/*
 * Opens the valve after a short delay, takes one off the counter for each spawned item, and at
 * zero closes the valve and moves the phase on to its post-play. Activate gathers the taps under
 * the valve, and the routine subscribes to them just before it opens the valve. Deactivate undoes
 * this at whatever point the state is left.
 */
using Brimful.Counters;
using Brimful.Valves;

namespace Brimful.Phases.Specializations;

/// <summary>Pours until the count is back at zero, which ends the pouring.</summary>
public sealed class CounterPhaseStateSpawn : ComponentState
{
    private readonly UnscaledWait _spawnWait = new();
    private readonly List<Tap> _taps = [];

    /// <summary>Seconds for which the final count is shown before the first item.</summary>
    public float SpawnDelay { get; init; } = 0.6f;

    private CounterPhase Phase => field ??= Node.GetInParents<CounterPhase>();

    private DigitalCounter Counter => Phase.DigitalCounter;

    public override void Activate(object? arg)
    {
        Counter.Node.Get<DigitalCounterVisualizer>().SetMode(DigitalCounterMode.Decrement);
        Phase.Valve!.Node.FindAllInChildren(includeInactive: true, _taps);
        StartRoutine(Pour(Phase.Valve));
    }

    public override void Deactivate()
    {
        StopAllRoutines();
        Counter.Node.SetActive(false);
        // If the state is left during the delay, nothing was subscribed yet; removing an absent
        // handler does nothing.
        foreach (var tap in _taps)
            tap.ContentSpawned -= OnContentSpawned;
        _taps.Clear();
    }

    private IEnumerator<Wait> Pour(Valve valve)
    {
        yield return _spawnWait.ResetTimer(SpawnDelay);

        foreach (var tap in _taps)
            tap.ContentSpawned += OnContentSpawned;
        valve.Open();
    }

    private void OnContentSpawned(object sender, (Node Content, int Counter) spawn)
    {
        if (Counter.Value > 0)
            Counter.SetValue(Counter.Value - 1);
        if (Counter.Value > 0)
            return;

        Phase.Valve?.Close();
        // The phase may have left play by another way, such as a spill, and must not then be moved
        // on again.
        if (Phase.State == PhaseState.Play)
            Phase.SetPostPlay();
    }
}
