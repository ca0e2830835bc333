using Brimful.Stoves;

namespace Brimful.Phases.Behaviors;

/// <summary>Sets the stove to that level once the phase has been in that state for so many seconds of the pause-aware clock.</summary>
public sealed record PhaseStoveOrder(PhaseState PhaseState, HeatLevel HeatLevel, FloatReference StartDelay = default);

/// <summary>Carries out each of the phase's stove orders at most once, and turns the stove off when play is over.</summary>
public sealed class PhaseStoveController : PhaseBehavior
{
    private readonly List<PhaseStoveOrder> _remainingOrders = new(10);
    private float _passedStateTime;

    public required IReadOnlyList<PhaseStoveOrder> Orders { get; init; }

    protected override void OnActivated()
    {
        _remainingOrders.Clear();
        _remainingOrders.AddRange(Orders);
    }

    protected override void OnPhaseStateChanged(PhaseState state, PhaseState previous)
    {
        _passedStateTime = 0;
        if (state != PhaseState.PlayOver)
            return;

        _remainingOrders.Clear();
        Phase.Stove?.SetHeatLevel(HeatLevel.Off);
    }

    protected override void Tick()
    {
        for (var i = 0; i < _remainingOrders.Count; i++)
        {
            var order = _remainingOrders[i];
            if (order.PhaseState != Phase.State || order.StartDelay > _passedStateTime)
                continue;

            _remainingOrders.RemoveAt(i--);
            Phase.Stove?.SetHeatLevel(order.HeatLevel);
        }

        _passedStateTime += UnscaledTime.DeltaTime;
    }
}
