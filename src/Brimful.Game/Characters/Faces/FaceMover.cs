namespace Brimful.Faces;

/// <summary>Slides and tilts the face inside the body, as if the character looked somewhere.</summary>
public sealed class FaceMover : Component, IManualTick
{
    private Vector2 _restPosition;
    private Vector2 _startPosition;
    private Vector2 _targetPosition;
    private float _startTilt;
    private float _targetTilt;
    private float _elapsed;
    private float _duration;

    public required ManualUpdater ManualUpdater { get; init; }

    /// <summary>The distance from the rest position at power 0 and at power 1.</summary>
    public Vector2 MovementRange { get; init; }

    /// <summary>Local units a second, drawn for each transition.</summary>
    public Vector2 SpeedRange { get; init; }

    public Ease MovementEase { get; init; }

    /// <summary>The tilt in degrees by the direction of the offset, 0 to 360.</summary>
    public Curve AngleRotation { get; init; } = Curve.Constant(0);

    /// <summary>A shorter transition jumps.</summary>
    public float MinTransitionDuration { get; init; } = 0.1f;

    public bool IsTransitioning { get; private set; }

    /// <summary>The world position that the face looks out from.</summary>
    public Vector2 Viewpoint => (Node.Parent?.Position ?? Vector2.Zero) + _restPosition;

    /// <summary>Looks in a world direction, whose length counts. A running transition is only given the new target.</summary>
    public void FaceDirection(Vector2 direction, bool snap, float power)
    {
        _targetPosition = GetFaceLocalPositionFromLocalDirection(ConvertGlobalDirectionToLocalDirection(direction), power);
        _targetTilt = AngleRotation.Evaluate(Maths.Wrap((_targetPosition - _restPosition).Angle(), 360));
        if (snap)
            Arrive();
        else if (!IsTransitioning)
            BeginTransition();
    }

    public void FacePosition(Vector2 position, bool snap, float power) => FaceDirection((position - Viewpoint).Normalized(), snap, power);

    public Vector2 ConvertGlobalDirectionToLocalDirection(Vector2 direction) => direction.Rotated(-Node.Angle);

    public Vector2 GetFaceLocalPositionFromLocalDirection(Vector2 localDirection, float rangePower) =>
        _restPosition + Maths.Lerp(MovementRange.X, MovementRange.Y, rangePower) * localDirection;

    public void ManualTick()
    {
        if (!IsTransitioning)
            return;

        var progress = _elapsed < _duration ? MathF.Max(MovementEase.Evaluate(_elapsed / _duration), 0) : 1;
        if (progress >= 1)
        {
            Arrive();
            return;
        }

        var tilt = _startTilt + Maths.DeltaAngle(_startTilt, _targetTilt) * progress;
        Node.SetLocalPose(Vector2.Lerp(_startPosition, _targetPosition, progress), tilt);

        // A paused game must not leave the face half way.
        _elapsed = Time.Scale > 0 ? _elapsed + Time.UnscaledDelta : _duration;
    }

    protected override void OnCreate()
    {
        _restPosition = Node.LocalPosition;
        ManualUpdater.AddTick(this);
    }

    protected override void OnDeactivated()
    {
        if (IsTransitioning)
            Arrive();
    }

    private void BeginTransition()
    {
        _startPosition = Node.LocalPosition;
        _startTilt = Node.LocalAngle;
        _elapsed = 0;
        _duration = Vector2.Distance(_startPosition, _targetPosition) / Rng.Float(SpeedRange.X, SpeedRange.Y);
        IsTransitioning = true;
        if (_duration < MinTransitionDuration)
            Arrive();
    }

    private void Arrive()
    {
        Node.SetLocalPose(_targetPosition, _targetTilt);
        IsTransitioning = false;
    }
}
