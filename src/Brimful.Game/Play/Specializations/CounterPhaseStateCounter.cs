/*
 * Runs the charging half of the counter phase: a press starts the phase's counter, a release stops
 * it, and a high enough count hands over to the spawning state. The release and each change of the
 * value go through the same check, with different thresholds. The handlers live from Activate to
 * Deactivate, so a subscription added to one needs its removal in the other.
 */
using Brimful.Counters;

namespace Brimful.Phases.Specializations;

/// <summary>Counts up while the pointer is held.</summary>
public sealed class CounterPhaseStateCounter : ComponentState
{
    /// <summary>The least count that a release accepts, and the count at which it pours without a release.</summary>
    public required Vector2 SpawnRange { get; init; }

    private CounterPhase Phase => field ??= Node.GetInParents<CounterPhase>();

    private DigitalCounter Counter => Phase.DigitalCounter;

    public override void Activate(object? arg)
    {
        Counter.ValueChanged += OnValueChanged;
        Phase.InputCollider.PointerDown += OnPointerDown;
        Phase.InputCollider.PointerUp += OnPointerUp;

        Phase.Valve!.Node.SetActive(true);
        Counter.Node.SetActive(true);
        Counter.ResetCounter();
        Counter.Node.Get<DigitalCounterVisualizer>().SetMode(DigitalCounterMode.Increment);
    }

    public override void Deactivate()
    {
        Counter.ValueChanged -= OnValueChanged;
        Phase.InputCollider.PointerDown -= OnPointerDown;
        Phase.InputCollider.PointerUp -= OnPointerUp;
        Counter.StopCounter();
    }

    private void OnPointerDown(object sender, Pointer pointer) => Counter.StartCounter();

    private void OnPointerUp(object sender, Pointer pointer)
    {
        Counter.StopCounter();
        // With a range of 3 to 10, letting go at 2 only stops the counter, letting go at 5 pours,
        // and reaching 10 pours with the pointer still down.
        PourFrom(SpawnRange.X);
    }

    private void OnValueChanged(object sender) => PourFrom(SpawnRange.Y);

    private void PourFrom(float count)
    {
        if (Counter.Value >= count)
            Phase.StateManager.SetState(Phase.StateSpawn);
    }
}
