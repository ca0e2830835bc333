namespace Brimful.Faces;

/// <summary>Keeps the face on a target for a few seconds, while that stays in range.</summary>
public sealed class TrackingFaceMovement : FaceMoverController
{
    private float _expiryTime;

    /// <summary>The least and the greatest distance at which a target is in focus.</summary>
    public Vector2 TrackingRange { get; init; }

    /// <summary>Seconds of real time.</summary>
    public Vector2 TrackingExpiryRange { get; init; } = new(2, 4);

    public Node? TrackingTarget { get; private set; }

    /// <summary>Whether this controller still holds its face.</summary>
    public bool IsTracking() => ControllerRegistry.GetController(FaceMover) == this;

    public bool IsTargetOutOfFocus(Vector2 targetPosition)
    {
        var distanceSquared = Vector2.DistanceSquared(FaceMover.Viewpoint, targetPosition);
        return distanceSquared < TrackingRange.X * TrackingRange.X || distanceSquared > TrackingRange.Y * TrackingRange.Y;
    }

    /// <summary>Without a target it only stops tracking.</summary>
    public void StartTracking(Node? target)
    {
        if (!IsActiveAndEnabled || target == TrackingTarget)
            return;

        if (target is not { IsAlive: true })
        {
            StopTracking();
            return;
        }

        if (IsTargetOutOfFocus(target.Position) || ControllerRegistry.GetControllerRank(FaceMover) > Rank)
            return;

        TrackingTarget = target;
        ControllerRegistry.SetController(FaceMover, this);
        _expiryTime = Time.Real + Maths.Lerp(TrackingExpiryRange.X, TrackingExpiryRange.Y, Rng.Value);
    }

    public void StopTracking()
    {
        TrackingTarget = null;

        // Whoever has taken the face in the meantime keeps it.
        if (IsTracking())
            ControllerRegistry.RemoveController(FaceMover);
    }

    public override void ManualTick()
    {
        if (TrackingTarget is not { } target)
            return;

        if (IsTracking() && Time.Real <= _expiryTime && target.IsActiveInHierarchy && !IsTargetOutOfFocus(target.Position))
            FaceMover.FacePosition(target.Position, snap: false, power: 1);
        else
            StopTracking();
    }

    protected override void OnDeactivated() => StopTracking();
}
