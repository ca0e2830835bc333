using Brimful.Phases;

namespace Brimful.PhaseDirectors;

public enum PhaseDirectorState
{
    Off,
    Play,

    /// <summary>The markers look for content at the brim.</summary>
    Detection,

    /// <summary>The pot is full and the countdown runs.</summary>
    Stability,
}

/// <summary>Takes one phase from pouring to its verdict. The work of each state is done by handlers that listen to it.</summary>
public sealed class PhaseDirector : Component
{
    /// <summary>The argument is the phase's index.</summary>
    public event EventHandler<ChangeEventArgs<PhaseDirectorState, int>>? StateChanged;

    public event EventHandler<int>? PhaseStarted;

    /// <summary>Raised after every handler of <see cref="PhaseDirectorState.Off"/> has run.</summary>
    public event EventHandler<(int Index, PhaseResultCategory Category)>? PhaseEnded;

    public required PhaseRegistry PhaseRegistry { get; init; }

    public Phase? Phase { get; private set; }

    /// <summary>The index of the current phase, or of the last one.</summary>
    public int PhaseIndex { get; private set; }

    public PhaseDirectorState State { get; private set; }

    public bool IsRunning => Phase is not null;

    public void BeginPhase(int index)
    {
        if (IsRunning)
            throw new InvalidOperationException();

        PhaseIndex = index;
        Phase = PhaseRegistry.Phases[index];
        SetState(PhaseDirectorState.Play);
        PhaseStarted?.Invoke(this, index);
    }

    public void EndPhase(PhaseResultCategory category)
    {
        if (Phase is null)
            throw new InvalidOperationException();

        Phase.EndPlay();
        Phase = null;
        SetState(PhaseDirectorState.Off);
        PhaseEnded?.Invoke(this, (PhaseIndex, category));
    }

    public void SetState(PhaseDirectorState newState)
    {
        if (newState == State)
            return;

        var previous = State;
        State = newState;
        StateChanged?.Invoke(this, new(newState, previous, PhaseIndex));
    }
}
