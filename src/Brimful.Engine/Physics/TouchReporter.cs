/*
 * Turns the state after each step into begin and end hooks. Report drops listeners whose
 * activation has passed, compares the rest with their remembered touches, and calls hooks only
 * once all differences are queued. The scratch lists are shared between listeners and reused at
 * each step, so a handler must not call Report itself.
 */
namespace Brimful.Engine.Physics;

/// <summary>Calls the contact and overlap hooks by comparing what each listener touches after a step with what it touched before.</summary>
internal sealed class TouchReporter
{
    private const Hook ContactHooks = Hook.OnContactBegin | Hook.OnContactEnd;
    private const Hook OverlapHooks = Hook.OnOverlapBegin | Hook.OnOverlapEnd;

    private readonly List<Listener> _listeners = [];
    /// <summary>
    /// Emptied lists of dropped listeners, handed to new ones by Add to spare allocations.
    /// </summary>
    private readonly Stack<List<Touch>> _spareLists = new();
    private readonly List<Touch> _current = [];
    private readonly List<(Listener Listener, Hook Hook, Touch Touch)> _reports = [];
    private Collider[] _found = [];

    public static bool Listens(Component component) => component.Has(ContactHooks | OverlapHooks);

    /// <summary>
    /// The listener starts with no touches, so whatever it already touches is reported as a begin
    /// at the next Report.
    /// </summary>
    public void Add(Component component) =>
        _listeners.Add(new Listener(component, component.Activation, _spareLists.TryPop(out var spare) ? spare : []));

    public void Report(List<Collider> colliders)
    {
        DropStaleListeners();
        if (_found.Length < colliders.Count)
            _found = new Collider[colliders.Capacity];

        _reports.Clear();
        foreach (var listener in _listeners)
            Compare(listener, colliders);

        // Hooks wait until everything is compared: a handler may despawn and respawn a whole pot.
        foreach (var (listener, hook, touch) in _reports)
        {
            // An earlier handler may have ended either party's activation; such reports are passed
            // over.
            if (listener.IsCurrent && touch.Other.Activation == touch.Activation)
                listener.Component.Call(hook, touch.Other);
        }
    }

    private void DropStaleListeners()
    {
        // Runs backwards because RemoveAt shifts the listeners behind it. Dropped listeners get no
        // end hooks.
        for (var i = _listeners.Count - 1; i >= 0; i--)
        {
            if (_listeners[i].IsCurrent)
                continue;
            _listeners[i].Touches.Clear();
            _spareLists.Push(_listeners[i].Touches);
            _listeners.RemoveAt(i);
        }
    }

    private void Compare(Listener listener, List<Collider> colliders)
    {
        _current.Clear();
        var component = listener.Component;
        foreach (var own in colliders)
        {
            // A component hears for colliders on its own node and for those whose body sits on
            // that node.
            if (own.Node != component.Node && own.Body?.Node != component.Node)
                continue;
            if (component.Has(ContactHooks) && !own.IsTrigger)
                Note(own.GetTouching(_found), isOverlap: false);
            // A trigger notes whatever it overlaps, a solid collider only triggers, so two solids
            // make a contact and not an overlap.
            if (component.Has(OverlapHooks))
                Note(own.GetOverlapping(_found, LayerMask.All, triggersOnly: !own.IsTrigger), isOverlap: true);
        }

        // Ends are queued before begins. If another collider's activation went from 3 to 4 between
        // steps, its old touch queues an end, which Report then skips, and its new touch queues a
        // begin.
        foreach (var touch in listener.Touches)
        {
            if (!_current.Contains(touch))
                _reports.Add((listener, touch.IsOverlap ? Hook.OnOverlapEnd : Hook.OnContactEnd, touch));
        }

        foreach (var touch in _current)
        {
            if (!listener.Touches.Contains(touch))
                _reports.Add((listener, touch.IsOverlap ? Hook.OnOverlapBegin : Hook.OnContactBegin, touch));
        }

        // Copied rather than swapped in, since the next listener clears the shared list.
        listener.Touches.Clear();
        listener.Touches.AddRange(_current);
    }

    private void Note(int count, bool isOverlap)
    {
        foreach (var other in _found.AsSpan(0, count))
        {
            var touch = new Touch(other, other.Activation, isOverlap);
            // Several colliders of one listener may meet the same other; noting it once gives one
            // begin at the first touch and one end after the last.
            if (!_current.Contains(touch))
                _current.Add(touch);
        }
    }

    private readonly record struct Touch(Collider Other, int Activation, bool IsOverlap);

    private readonly record struct Listener(Component Component, int Activation, List<Touch> Touches)
    {
        public bool IsCurrent => Component.Activation == Activation;
    }
}
