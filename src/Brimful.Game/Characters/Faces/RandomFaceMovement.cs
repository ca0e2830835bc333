namespace Brimful.Faces;

/// <summary>Idle glances. They never hold the face, and never interrupt a transition.</summary>
public sealed class RandomFaceMovement : FaceMoverController
{
    private const float IntensityTolerance = 0.0001f;

    private float _activeIntensity;
    private float _nextMoveTime;

    /// <summary>The seconds between glances, by <see cref="Intensity"/>.</summary>
    public MinMaxCurve IntervalRange { get; init; }

    public float CenterProbability { get; init; }

    /// <summary>How restless the character is. A change causes a glance at once.</summary>
    public float Intensity { get; set; }

    public override void ManualTick()
    {
        if (UnscaledTime.Time <= _nextMoveTime && MathF.Abs(Intensity - _activeIntensity) <= IntensityTolerance)
            return;

        DrawInterval();
        if (FaceMover.IsTransitioning || ControllerRegistry.GetControllerRank(FaceMover) >= Rank)
            return;

        ControllerRegistry.RemoveController(FaceMover);
        var direction = Rng.Value < CenterProbability ? Vector2.Zero : new Vector2(Rng.Float(-1, 1), Rng.Float(-1, 1));
        FaceMover.FaceDirection(direction, snap: false, Rng.Value);
    }

    protected override void OnActivated() => DrawInterval();

    private void DrawInterval()
    {
        _nextMoveTime = UnscaledTime.Time + IntervalRange.Evaluate(Intensity, Rng.Value);
        _activeIntensity = Intensity;
    }
}
