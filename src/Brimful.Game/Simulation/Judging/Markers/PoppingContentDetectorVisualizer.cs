namespace Brimful.ContentDetectors;

/// <summary>Flings a piece of the marker into the air each time it is switched on.</summary>
public sealed class PoppingContentDetectorVisualizer : Component
{
    public required Body Body { get; init; }

    public required Vector2 PopForceRange { get; init; }

    public required Vector2 TorqueImpulseRange { get; init; }

    /// <summary>Degrees to either side of straight up.</summary>
    public required int PopAngularSpread { get; init; }

    protected override void OnActivated()
    {
        Node.LocalPosition = Vector2.Zero;
        var angle = 90 - PopAngularSpread + Rng.Index(2 * PopAngularSpread);
        var force = Rng.Float(PopForceRange.X, PopForceRange.Y);
        var sign = Helper.RandomSign();
        var torque = Rng.Float(TorqueImpulseRange.X, TorqueImpulseRange.Y);
        Body.Rest();
        Body.AddImpulse(force * Maths.Direction(angle));
        Body.AddAngularImpulse(sign * torque);
    }
}
