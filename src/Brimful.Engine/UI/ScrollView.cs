namespace Brimful.Engine.UI;

/// <summary>Slides a child behind its own box by drag and wheel, with inertia and springy ends.</summary>
public class ScrollView : LayoutStep, IDragHandler, IWheelHandler
{
    private const float DragThreshold = 14;
    private const float WheelStep = 130;
    private const float Friction = 3.5f;
    private const float GlideRate = 14;
    private const float VelocitySmoothing = 25;
    private const float MaxSpeed = 6000;
    private const float RestSpeed = 20;

    // Slower than this, a press is meant for the content and not to catch it.
    private const float CatchSpeed = 250;
    private const float MaxOverscroll = 140;

    private float _grabOffset, _lastPosition;
    private float? _target;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The child that scrolls. The view owns its anchors and position; its length is its own.</summary>
    public Box Content { get; set; } = null!;

    /// <summary>How far the view has moved from the top (or left) of the content. Setting it stops any movement.</summary>
    public float Position
    {
        get => Offset;
        set
        {
            (Velocity, _target) = (0, null);
            MoveTo(Maths.Clamp(value, 0, MaxPosition));
        }
    }

    public float MaxPosition => MathF.Max(0, Content.Rect.Size[(int)Axis] - ViewLength);

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    public float NormalizedPosition
    {
        get => Maths.InverseLerp(0, MaxPosition, Position);
        set => Position = value * MaxPosition;
    }

    public float Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    protected float ViewLength => Box.Rect.Size[(int)Axis];

    private float Offset { get; set; }

    /// <summary>Moves smoothly to the position, or to the nearest one where the view may rest.</summary>
    public void GlideTo(float position) => (Velocity, _target) = (0, Maths.Clamp(RestingPlace(position), 0, MaxPosition));

    bool IDragHandler.TryBeginDrag(Pointer pointer)
    {
        if (MathF.Abs(Velocity) < CatchSpeed && MathF.Abs(Along(pointer.Position) - Along(pointer.PressPosition)) < DragThreshold)
            return false;

        (IsDragging, Velocity, _target) = (true, 0, null);
        _lastPosition = Offset;
        _grabOffset = Offset - Along(pointer.PressPosition);
        return true;
    }

    void IDragHandler.OnDragged(Pointer pointer)
    {
        var wanted = _grabOffset + Along(pointer.Position);
        var inside = Maths.Clamp(wanted, 0, MaxPosition);
        var beyond = (wanted - inside) / 2;
        MoveTo(inside + beyond / (1 + MathF.Abs(beyond) / MaxOverscroll));
    }

    void IDragHandler.OnDragEnded(Pointer pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!IsDragging)
            GlideTo((_target ?? Offset) - notches * WheelDistance);
    }

    protected virtual float WheelDistance => WheelStep;

    /// <summary>Where a view that slows down at this position comes to rest. A snapping view overrides it.</summary>
    protected virtual float RestingPlace(float position) => position;

    protected virtual void OnScrolled() { }

    protected internal override void LayOut()
    {
        var isVertical = Axis == Axis.Vertical;
        Content.AnchorMin = isVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        Content.AnchorMax = isVertical ? Anchor.TopRight : Anchor.TopLeft;
        Content.Pivot = isVertical ? Anchor.Top : Anchor.Left;
    }

    protected override void OnDeactivated()
    {
        IsDragging = false;
        Position = RestingPlace(_target ?? Offset);
    }

    protected override void Tick()
    {
        var seconds = Time.UnscaledDelta;
        if (IsDragging)
        {
            var speed = Maths.Clamp((Offset - _lastPosition) / seconds, -MaxSpeed, MaxSpeed);
            Velocity = Maths.Lerp(speed, Velocity, MathF.Exp(-VelocitySmoothing * seconds));
            _lastPosition = Offset;
        }
        else if (_target is { } target)
        {
            Glide(target, seconds);
        }
        else
        {
            Coast(seconds);
        }
    }

    private void Glide(float target, float seconds)
    {
        var hasArrived = MathF.Abs(target - Offset) < 0.5f;
        MoveTo(hasArrived ? target : Maths.Lerp(target, Offset, MathF.Exp(-GlideRate * seconds)));
        if (hasArrived)
            _target = null;
    }

    private void Coast(float seconds)
    {
        var isSlow = MathF.Abs(Velocity) < CatchSpeed;
        var end = Offset + Velocity / Friction;
        if (Offset < 0 || Offset > MaxPosition)
        {
            GlideTo(Offset);
        }
        else if (isSlow && RestingPlace(end) != end)
        {
            GlideTo(end);
        }
        else if (Velocity != 0)
        {
            MoveTo(Maths.Clamp(Offset + Velocity * seconds, -MaxOverscroll, MaxPosition + MaxOverscroll));
            Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);
        }
    }

    private void MoveTo(float position)
    {
        Offset = position;
        Content.Node.LocalPosition = Axis == Axis.Vertical ? new Vector2(0, position) : new Vector2(-position, 0);
        OnScrolled();
    }

    /// <summary>A screen point's coordinate in the direction that scrolls toward the end.</summary>
    private float Along(Vector2 screenPoint)
    {
        var local = Canvas.ToLocal(Node, screenPoint);
        return Axis == Axis.Vertical ? local.Y : -local.X;
    }
}
