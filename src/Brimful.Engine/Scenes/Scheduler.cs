/*
 * Holds components between their activation and their hook calls. Add only files a component in
 * the start queue and in each pass whose hook it has. Run first empties the start queue, then lets
 * the chosen pass merge its newcomers and call its hook in ascending order.
 */
namespace Brimful.Engine.Scenes;

/// <summary>Calls the start hooks and the three tick hooks of the active components that have them.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Component> _starting = new();
    private readonly Pass _ticks = new(Hook.Tick);
    private readonly Pass _lateTicks = new(Hook.LateTick);
    private readonly Pass _physicsTicks = new(Hook.PhysicsTick);

    public void Add(Component component)
    {
        if (component.AwaitsStart)
            _starting.Enqueue(component);
        _ticks.Add(component);
        _lateTicks.Add(component);
        _physicsTicks.Add(component);
        if (TouchReporter.Listens(component))
            PhysicsWorld.Current.Touches.Add(component);
    }

    public void RunStarts()
    {
        // Components that a start hook adds to the queue are handled in this same call.
        while (_starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public void Run(Hook hook)
    {
        RunStarts();
        (hook == Hook.Tick ? _ticks : hook == Hook.LateTick ? _lateTicks : _physicsTicks).Run();
    }

    /// <summary>An entry counts only during the activation that made it, so deactivating needs no search.</summary>
    private readonly record struct Entry(Component Component, int Activation, int Order)
    {
        public bool IsCurrent => Component.Activation == Activation;
    }

    private sealed class Pass(Hook hook)
    {
        private readonly List<Entry> _entries = [];
        /// <summary>
        /// Hooks may add components in mid-pass; they wait here, since inserting into the
        /// enumerated list would throw.
        /// </summary>
        private readonly List<Entry> _joining = [];

        public void Add(Component component)
        {
            // The order is copied here, so a later change of TickOrder leaves this entry where it
            // is.
            if (component.Has(hook))
                _joining.Add(new Entry(component, component.Activation, component.TickOrder));
        }

        public void Run()
        {
            foreach (var entry in _joining)
            {
                var index = _entries.Count;
                // Searching from the end keeps equals in order of arrival: 0 joining 0, 0, 5 lands
                // at index 2.
                while (index > 0 && _entries[index - 1].Order > entry.Order)
                    index--;
                _entries.Insert(index, entry);
            }

            _joining.Clear();

            var hasStale = false;
            foreach (var entry in _entries)
            {
                if (entry.IsCurrent)
                    entry.Component.Call(hook);
                else
                    hasStale = true;
            }

            // An entry that goes stale after its turn stays until the next run.
            if (hasStale)
                _entries.RemoveAll(static entry => !entry.IsCurrent);
        }
    }
}
