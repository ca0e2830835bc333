namespace Brimful.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. Its hooks come in this order:
/// <see cref="OnCreate"/> (once), <see cref="OnActivated"/>, <see cref="OnStart"/> (once), then every frame
/// <see cref="PhysicsTick"/> (once per step), <see cref="Tick"/> and <see cref="LateTick"/>, until
/// <see cref="OnDeactivated"/> and at last <see cref="OnDisposed"/>.
/// </summary>
public abstract partial class Component : IAlive
{
    private readonly Hook _hooks;
    private List<Routine>? _routines;
    private bool _isCreated, _isStarted;

    protected Component() => _hooks = Hooks.Of(GetType());

    /// <summary>The node that carries this component, from the moment it is added.</summary>
    public Node Node { get; internal set; } = null!;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. A disabled component is still created with its node.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>True from just before <see cref="OnActivated"/> until just before <see cref="OnDeactivated"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower orders tick first; equal ones tick in the order of their activation.</summary>
    public virtual int TickOrder => 0;

    /// <summary>Changes at every activation and deactivation, which tells one life of a pooled object from the next.</summary>
    internal int Activation { get; private set; }

    internal bool AwaitsStart => !_isStarted && Has(Hook.OnStart);

    /// <summary>Runs the steps up to their first wait. On an inactive node nothing runs and the result is null.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!IsAlive || !Node.IsActiveInHierarchy)
            return null;

        var routine = new Routine(this, steps);
        (_routines ??= []).Add(routine);
        Runtime.Current.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is { Count: > 0 })
            _routines[^1].Stop();
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>The node has become active for the first time. Components later in authored order have not been created yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivated() { }

    /// <summary>Before the first tick, when everything activated together with this component has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void PhysicsTick() { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void OnDeactivated() { }

    /// <summary>The node is being destroyed. Only a component that was created hears of it.</summary>
    protected virtual void OnDisposed() { }

    /// <summary>
    /// The node or an ancestor has moved, turned, been scaled or changed parent. Only take note: further moves are not reported
    /// until <see cref="Node.LocalToWorld"/> has been read.
    /// </summary>
    protected internal virtual void OnTransformChanged() { }

    /// <summary>Unlike <see cref="OnDeactivated"/>, this also reaches a disabled component, and may come more than once.</summary>
    private protected virtual void OnNodeInactive() { }

    internal bool Has(Hook hook) => (_hooks & hook) != 0;

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Runs whatever hooks bring the component in line with its flags. Hooks may change the flags and re-enter here.</summary>
    internal void Refresh()
    {
        if (!_isCreated && IsAlive && Node.IsActiveInHierarchy)
        {
            _isCreated = true;
            Call(Hook.OnCreate);
        }

        if (!Node.IsActiveInHierarchy)
        {
            StopAllRoutines();
            OnNodeInactive();
        }

        var shouldRun = Enabled && Node.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        Activation++;
        RenderQueue.Invalidate(this);
        if (shouldRun)
            Runtime.Current.Scheduler.Add(this);
        Call(shouldRun ? Hook.OnActivated : Hook.OnDeactivated);
    }

    internal void StartIfDue()
    {
        if (_isStarted || !IsActiveAndEnabled)
            return;

        _isStarted = true;
        Call(Hook.OnStart);
    }

    internal void Dispose()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Call(Hook.OnDisposed);
        }

        IsAlive = false;
    }

    internal void Call(Hook hook)
    {
        if (!Has(hook))
            return;

        try
        {
            switch (hook)
            {
                case Hook.Tick: Tick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.PhysicsTick: PhysicsTick(); break;
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnActivated: OnActivated(); break;
                case Hook.OnStart: OnStart(); break;
                case Hook.OnDeactivated: OnDeactivated(); break;
                case Hook.OnDisposed: OnDisposed(); break;
            }
        }
        catch (Exception exception) when (exception is not HookException)
        {
            HookException.Report(Node, exception);
        }
    }
}
