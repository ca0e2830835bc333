using EngineTime = Brimful.Engine.Timing.Time;

namespace Brimful.Common.Updates;

/// <summary>The pause-aware clock: real frame time at any time scale but 0. It runs while an instance is active.</summary>
public sealed class UnscaledTime : Singleton<UnscaledTime>
{
    public static float Time => (float)PerRun.Get<Reading>().Time;

    public static float DeltaTime => PerRun.Get<Reading>().DeltaTime;

    // Ahead of everything that reads this clock or changes the time scale.
    public override int TickOrder => int.MinValue;

    protected override void Tick()
    {
        if (!IsInstance)
            return;

        var reading = PerRun.Get<Reading>();
        reading.DeltaTime = EngineTime.Delta > 0 ? EngineTime.UnscaledDelta : 0;
        reading.Time += reading.DeltaTime;
    }

    private sealed class Reading
    {
        public double Time;
        public float DeltaTime;
    }
}
