namespace Brimful.Faces;

/// <summary>Makes the <see cref="Blinker"/> on its node blink at random intervals.</summary>
public sealed class RandomBlinker : Component, IManualTick
{
    private Blinker _blinker = null!;
    private float _nextBlinkTime;

    public required ManualUpdater ManualUpdater { get; init; }

    public Vector2 BlinkIntervalRange { get; init; }

    public void ManualTick()
    {
        var now = UnscaledTime.Time;
        if (now < _nextBlinkTime)
            return;

        _nextBlinkTime = now + DrawInterval();
        _blinker.Blink();
    }

    protected override void OnCreate()
    {
        _blinker = Node.Get<Blinker>();
        ManualUpdater.AddTick(this);
    }

    // Only a part of the first interval, or faces that popped together would blink together.
    protected override void OnActivated() => _nextBlinkTime = UnscaledTime.Time + Rng.Value * DrawInterval();

    private float DrawInterval() => Rng.Float(BlinkIntervalRange.X, BlinkIntervalRange.Y);
}
