namespace Brimful.Barnacles;

/// <summary>One or more barnacles that are fixed to a wall together.</summary>
public sealed class BarnacleGroup : Component
{
    /// <summary>The greatest random tilt, in degrees.</summary>
    public float RotationVariance { get; init; }

    /// <summary>One entry for each <see cref="BarnacleInstantiator"/> below; only their number is read.</summary>
    public required IReadOnlyList<Template> Barnacles { get; init; }

    /// <summary>On a right-hand wall the group is mirrored, so that it is not upside down.</summary>
    public void AttachToPot(Vector2 attachmentPoint, float rotationDegrees)
    {
        var angle = rotationDegrees + Rng.Float(-RotationVariance, RotationVariance);
        Node.SetPose(attachmentPoint, angle);
        Node.LocalScale = new Vector2(1, MathF.Abs(angle) is > 90 and < 270 ? -1 : 1);
    }
}
