using Brimful.Pots;
using Brimful.Valves;

namespace Brimful.Phases.Behaviors;

/// <summary>Drag to aim: the valve follows the finger across the pot, and tilts when the finger goes further than it can.</summary>
public class ValveInputController : Component
{
    private bool _isControlActive;
    private Pot? _pot;
    private Valve? _valve;
    private Pointer? _pointerEventData;
    private float _inputHorizontalCenter, _inputWidth;
    private Vector2 _valveOrigin;
    private float _valveRangeWidth;

    public required BoxInputCollider InputCollider { get; init; }

    public required PotValvePositions PotValvePositions { get; init; }

    /// <summary>The drag, in world units, that takes the valve from one side of the pot to the other.</summary>
    public required FloatReference InputWidth { get; init; }

    public float MinInputWidth { get; init; } = 1;

    /// <summary>Degrees of tilt by the distance beyond the drag range.</summary>
    public required AnimationCurveReference OvershootDistanceRotation { get; init; }

    /// <summary>World units per real second.</summary>
    public required FloatReference MaxMovementSpeed { get; init; }

    /// <summary>Whether the drag range is centred on the screen rather than on where the finger came down.</summary>
    public bool ScreenCenterInput { get; init; }

    public void Initialize(Valve? valve, Pot? pot)
    {
        (_valve, _pot) = (valve, pot);
        ResetValvePosition();
    }

    public void ResetValvePosition()
    {
        if (_valve is null || _pot is null)
            return;

        PotValvePositions.GetValvePlacementInPot(_pot, out _valveOrigin, out _valveRangeWidth);
        _valve.Node.SetPose(_valveOrigin, 0);
        _valve.SetInPot();
    }

    public void StartControl()
    {
        if (_isControlActive)
            throw new InvalidOperationException();

        _isControlActive = true;
        InputCollider.PointerDown += OnPointerDown;
        InputCollider.PointerUp += OnPointerUp;
    }

    public void EndControl()
    {
        if (!_isControlActive)
            return;

        _isControlActive = false;
        (_pointerEventData, _pot, _valve) = (null, null, null);
        InputCollider.PointerDown -= OnPointerDown;
        InputCollider.PointerUp -= OnPointerUp;
    }

    protected override void LateTick()
    {
        if (_pointerEventData is null || _valve is null)
            return;

        var drag = WorldX(_pointerEventData) - _inputHorizontalCenter;
        var reach = _valveRangeWidth / 2 - _valve.Radius;
        var (target, overshoot) = reach < 0
            ? (_valveOrigin.X, MathF.Abs(drag))
            : (_valveOrigin.X + reach * Maths.Clamp(drag / (_inputWidth / 2), -1, 1), MathF.Abs(drag) - _inputWidth / 2);

        var position = _valve.Node.Position;
        _valve.Node.Position = position with { X = Maths.MoveTowards(position.X, target, MaxMovementSpeed * Time.UnscaledDelta) };
        _valve.Node.LocalAngle = overshoot > 0 ? MathF.Sign(drag) * OvershootDistanceRotation.Value.Evaluate(overshoot) : 0;
    }

    private static float WorldX(Pointer pointer) => Camera.Main!.ScreenToWorld(pointer.Position).X;

    private void OnPointerDown(object sender, Pointer pointer)
    {
        if (_pointerEventData is not null)
            return;

        _pointerEventData = pointer;
        var view = Camera.Main!.GetOrthographicBounds();
        _inputHorizontalCenter = ScreenCenterInput ? view.Center.X : WorldX(pointer);

        // Near an edge the range narrows, so that all of it can be reached.
        var room = view.Width - 2 * MathF.Abs(_inputHorizontalCenter - view.Center.X);
        _inputWidth = ScreenCenterInput ? InputWidth : MathF.Max(MathF.Min(InputWidth, room), MinInputWidth);
    }

    private void OnPointerUp(object sender, Pointer pointer) => _pointerEventData = null;
}
