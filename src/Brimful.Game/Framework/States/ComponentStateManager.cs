namespace Brimful.Common.States;

/// <summary>A state machine over component states. A switch asked for during a switch waits its turn.</summary>
public sealed class ComponentStateManager<T>
{
    private readonly Queue<StateActivationParameters<ComponentStateBase<T>?, T>> _activations = new();
    private bool _isSwitchingState;

    public event EventHandler<ChangeEventArgs<ComponentStateBase<T>?, T>>? StateChanged;

    public ComponentStateBase<T>? State { get; private set; }

    /// <summary>Switches to the state, or stops the machine when given none.</summary>
    public void SetState(ComponentStateBase<T>? state, T args = default!)
    {
        if (_isSwitchingState)
        {
            _activations.Enqueue(new(state, args));
            return;
        }

        if (state.OrNull() == State.OrNull())
            return;

        _isSwitchingState = true;
        try
        {
            Switch(state.OrNull(), args);
        }
        finally
        {
            _isSwitchingState = false;
        }

        if (_activations.TryDequeue(out var next))
            SetState(next.State, next.Args);
    }

    private void Switch(ComponentStateBase<T>? state, T args)
    {
        var previous = State.OrNull();
        previous?.Deactivate();
        previous?.Node.SetActive(false);

        State = state;
        state?.Node.SetActive(true);
        state?.Activate(args);
        StateChanged?.Invoke(this, new(state, previous, args));
    }
}

/// <summary>A switch that waits its turn.</summary>
public readonly record struct StateActivationParameters<TState, TArgs>(TState State, TArgs Args);
