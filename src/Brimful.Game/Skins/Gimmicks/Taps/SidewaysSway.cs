namespace Brimful.Skins;

/// <summary>Hangs its node on a spring, so that it lags behind and wobbles when its parent is moved sideways.</summary>
public sealed class SidewaysSway : Component
{
    private const float LongestStep = 1 / 30f;

    private float _restX, _parentX, _offset, _speed;
    private bool _isTracking;

    /// <summary>The farthest that the node strays from its place.</summary>
    public float Reach { get; init; } = 0.06f;

    public float Stiffness { get; init; } = 400;

    public float Damping { get; init; } = 9;

    protected override void OnCreate() => _restX = Node.LocalPosition.X;

    // A pooled object is put in its place after it is activated, and that is no movement.
    protected override void OnActivated() => (_offset, _speed, _isTracking) = (0, 0, false);

    protected override void Tick()
    {
        var parentX = Node.Parent!.Position.X;
        var moved = _isTracking ? parentX - _parentX : 0;
        (_parentX, _isTracking) = (parentX, true);

        var step = MathF.Min(Time.UnscaledDelta, LongestStep);
        _speed -= (_offset * Stiffness + _speed * Damping) * step;
        _offset = Maths.Clamp(_offset + _speed * step - moved, -Reach, Reach);
        Node.LocalPosition = Node.LocalPosition with { X = _restX + _offset };
    }
}
