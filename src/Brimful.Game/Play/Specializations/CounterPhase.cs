using Brimful.Counters;
using Brimful.Pots;
using Brimful.Valves;

namespace Brimful.Phases.Specializations;

/// <summary>Holding charges a count on the tap, and letting go pours exactly that many.</summary>
public sealed class CounterPhase : Phase, IHoldPressPlayPhase
{
    public required PotValvePositions PotValvePositions { get; init; }

    /// <summary>The least gap between the valve's top and the pot's mouth.</summary>
    public required FloatReference MinDistanceFromMouth { get; init; }

    /// <summary>The height of the counter above the valve.</summary>
    public float TapYOffset { get; init; } = 0.3f;

    public required Template DigitalCounterTemplate { get; init; }

    public required ComponentState StateCounter { get; init; }

    public required ComponentState StateSpawn { get; init; }

    public DigitalCounter DigitalCounter { get; private set; } = null!;

    public ComponentStateManager<object?> StateManager { get; } = new();

    public bool GetIsAwaitingHoldPress() => StateManager.State == StateCounter && !InputCollider.IsPointerDown;

    protected override void OnCreate()
    {
        base.OnCreate();
        DigitalCounter = Node.AddChild(DigitalCounterTemplate, counter => counter.SetActive(false)).Get<DigitalCounter>();
        StateChanged += OnStateChanged;
    }

    private void OnStateChanged(object sender, ChangeEventArgs<PhaseState> change)
    {
        switch (change.NewValue)
        {
            case PhaseState.Preplay:
                Hang(Valve!, Pot!);
                break;
            case PhaseState.Play:
                StateManager.SetState(StateCounter);
                break;
            case PhaseState.PlayOver:
                // A spill or the back key can end the phase with some of the count still to pour.
                Valve?.Close();
                StateManager.SetState(null);
                break;
            case PhaseState.Despawn:
                DigitalCounter.Node.SetParent(Node, keepWorld: false);
                DigitalCounter.Node.SetActive(false);
                StateManager.SetState(null);
                break;
        }
    }

    private void Hang(Valve valve, Pot pot)
    {
        PotValvePositions.GetValvePlacementInPot(pot, out var position, out _);
        var highest = pot.TopSection.Interior.Bounds.Top - MinDistanceFromMouth - valve.Radius;
        valve.Node.Position = position with { Y = MathF.Min(position.Y, highest) };
        valve.SetInPot();

        DigitalCounter.Node.SetParent(valve.Node, keepWorld: false);
        DigitalCounter.Node.Position = valve.Node.Position + new Vector2(0, TapYOffset);
    }
}
