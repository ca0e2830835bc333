namespace Brimful.Skins;

/// <summary>A toy that each press spins faster, clockwise. It turns on while the game is paused. Speeds are in degrees a second.</summary>
public sealed class FidgetSpinner : Component, IPressHandler
{
    public required Node Fidget { get; init; }

    public bool RandomizeStartRotation { get; init; } = true;

    public float RotationalPush { get; init; }

    /// <summary>The speed lost each second.</summary>
    public float RotationalDrag { get; init; }

    public float MaxRotationalSpeed { get; init; }

    public float RotationalSpeed { get; set; }

    public void OnPointerPressed(Pointer pointer) => RotationalSpeed = MathF.Min(MaxRotationalSpeed, RotationalSpeed + RotationalPush);

    protected override void OnActivated()
    {
        RotationalSpeed = 0;
        Fidget.LocalAngle = RandomizeStartRotation ? Rng.Float(0, 360) : 0;
    }

    protected override void Tick()
    {
        if (RotationalSpeed <= 0)
            return;

        Fidget.LocalAngle = (Fidget.LocalAngle - RotationalSpeed * Time.UnscaledDelta) % 360;
        RotationalSpeed = MathF.Max(0, RotationalSpeed - RotationalDrag * Time.UnscaledDelta);
    }
}
