namespace Brimful.Phases;

/// <summary>One pot's turn.</summary>
public class Phase : Component
{
    public event EventHandler<ChangeEventArgs<PhaseState>>? StateChanged;

    public required ContentManager PotContentManager { get; init; }

    public required ContentManager PhaseContentManager { get; init; }

    public PhaseState State { get; private set; }

    public void EndPlay() => Enter(PhaseState.PlayOver);

    private void Enter(PhaseState state)
    {
        if (state == State)
            return;

        var previous = State;
        State = state;
        StateChanged?.Invoke(this, new(state, previous));
    }
}
