namespace Brimful.Lids;

/// <summary>Tells whether a lid has left its seat.</summary>
public sealed class LidDefittingDetector : Asset
{
    public float PositionalThreshold { get; init; } = 0.0672f;

    /// <summary>In degrees.</summary>
    public float RotationalThreshold { get; init; } = 1;

    public bool IsLidDisplaced(Lid lid) =>
        Vector2.DistanceSquared(lid.Node.Position, lid.GetFitPosition()) > PositionalThreshold * PositionalThreshold
        || lid.Tilt > RotationalThreshold;
}
