/*
 * Ties the stepping buttons of NumericControl to particular targets. Each class supplies a getter,
 * which the base calls once at start, and a setter, which it calls on each click with the new
 * total, not the change. Some targets are global state, others are objects handed in at
 * construction.
 */
using Brimful.DevTools.PotRigs;
using Brimful.PhaseDirectors;

namespace Brimful.DevTools.ControlPanel;

/// <summary>How firmly physics pushes overlapping bodies apart.</summary>
public sealed class BaumgarteControl : NumericControl
{
    protected override float GetValue() => PhysicsWorld.Current.OverlapCorrection;

    protected override void SetValue(float value) => PhysicsWorld.Current.OverlapCorrection = value;
}

public sealed class FixedTimestepControl : NumericControl
{
    protected override float GetValue() => Time.Step;

    /// <summary>
    /// Sets the step for the whole game, not for one scene or body.
    /// </summary>
    protected override void SetValue(float value) => Time.Step = value;
}

public sealed class FrictionControl : NumericControl
{
    /// <summary>
    /// This very object is altered, so the new friction belongs to everything that holds the same
    /// material.
    /// </summary>
    public required PhysicsMaterial Material { get; init; }

    protected override float GetValue() => Material.Friction;

    protected override void SetValue(float value) => Material.Friction = value;
}

/// <summary>The time scale at which pots are judged.</summary>
public sealed class PhaseTimeScaleUpControl : NumericControl
{
    /// <summary>
    /// Looked up afresh at the start and on each click, so a node with this tag must exist at those
    /// moments.
    /// </summary>
    private static PhaseDirectorTimeScaler Scaler => Stage.FindByTag(Tags.PhaseDirector)!.Get<PhaseDirectorTimeScaler>();

    protected override float GetValue() => Scaler.ScaleUp;

    protected override void SetValue(float value) => Scaler.ScaleUp = value;
}

public sealed class PotFillerCount : NumericControl
{
    public required PotFiller PotFiller { get; init; }

    protected override float GetValue() => PotFiller.FillCount;

    /// <summary>
    /// The cast drops the fraction, but the base keeps it: with an increment of 0.5, going up from
    /// 2 gives 2.5, stored as 2, and then 3.
    /// </summary>
    protected override void SetValue(float value) => PotFiller.FillCount = (int)value;
}

public sealed class SpawnRateControl : NumericControl
{
    /// <summary>Must refer to a shared variable.</summary>
    public required FloatReference SpawnRate { get; init; }

    protected override float GetValue() => SpawnRate.Value;

    /// <summary>
    /// Writes to the variable behind the reference, so whatever else reads that variable gets the
    /// new rate too.
    /// </summary>
    protected override void SetValue(float value) => SpawnRate.Variable!.Value = value;
}

public sealed class TimescaleControl : NumericControl
{
    protected override float GetValue() => Time.Scale;

    protected override void SetValue(float value) => Time.Scale = value;
}

/// <summary>Any setting of a rig.</summary>
public sealed class SettingControl(Func<float> get, Action<float> set) : NumericControl
{
    /// <summary>
    /// Runs once, at start, so a later change to the setting from elsewhere does not reach the
    /// label.
    /// </summary>
    protected override float GetValue() => get();

    protected override void SetValue(float value) => set(value);
}
