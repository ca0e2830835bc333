/*
 * Turns doses of heat into one delayed pop. ReceiveHeatDose fixes a moment in real time at the
 * first dose that suffices, and ManualPhysicsTick pops the popcorn once that moment has come.
 * Deactivation drops the timer, so a reused kernel must be heated afresh.
 */
using Brimful.Stoves;

namespace Brimful.Poppers;

/// <summary>Pops its kernel a random while after the first dose of heat that is strong enough.</summary>
public sealed class KernelHeatReceiver : Component, IHeatReceiver, IManualPhysicsTick
{
    private float _lowHeatPopPowerThreshold;
    private float _popTime;
    private bool _popTimerSet;

    public required ManualUpdater ManualUpdater { get; init; }

    public required Popcorn Popcorn { get; init; }

    /// <summary>Real seconds over a uniform value.</summary>
    public required AnimationCurveReference LowHeatPopRandomDelay { get; init; }

    /// <summary>Real seconds over a uniform value.</summary>
    public required AnimationCurveReference HighHeatPopRandomDelay { get; init; }

    public void ReceiveHeatDose(HeatLevel heatLevel, float dose)
    {
        if (!Enabled || heatLevel == HeatLevel.Off || _popTimerSet || Popcorn.KernelBurnManager is { IsBurned: true })
            return;
        // The threshold counts per second: 0.5 with a step of 0.02 s asks for a dose of at least
        // 0.01. High heat skips this test.
        if (heatLevel == HeatLevel.Low && dose < _lowHeatPopPowerThreshold * Time.Step)
            return;

        var delay = heatLevel == HeatLevel.Low ? LowHeatPopRandomDelay : HighHeatPopRandomDelay;
        _popTimerSet = true;
        _popTime = Time.Unscaled + delay.Value.Evaluate(Rng.Value);
    }

    public void ManualPhysicsTick()
    {
        // The timer stays set after the pop; later calls do nothing, because Pop ignores a flake.
        if (_popTimerSet && Time.Unscaled >= _popTime)
            Popcorn.Pop();
    }

    protected override void OnCreate()
    {
        // Drawn once per instance, so it outlasts trips through the pool.
        _lowHeatPopPowerThreshold = Rng.Value;
        ManualUpdater.AddPhysicsTick(this);
    }

    protected override void OnDeactivated() => _popTimerSet = false;
}
