/*
 * Turns contacts into a colour between white and red. Each physics step first lets the shown
 * strength fade, then raises it to what the chosen mode measures, and colours the sprite last. The
 * mode also picks the range, whose X is the threshold and whose Y is full red.
 */
namespace Brimful.DevTools.Visualizers;

/// <summary>
/// The two velocity modes use the body's own speed, once per step with contact; the other two
/// measure each contact.
/// </summary>
public enum CollisionVisualizerMode
{
    Velocity,
    RelativeVelocity,
    Impulse,
    VelocityAverage,
}

/// <summary>Reddens the sprite on its node by the strength of contacts, and lets it fade. A range is the threshold and the full scale.</summary>
public sealed class CollisionVisualizer : Component
{
    private static readonly Color Waiting = new(0.5f, 0.5f, 0.5f), Hardest = new(1, 0, 0);

    private readonly ContactPoint[] _contacts = new ContactPoint[30];
    /// <summary>
    /// The speeds of the latest physics steps, oldest first.
    /// </summary>
    private readonly Queue<float> _prevV = new();
    private SpriteRenderer _sprite = null!;
    private float _displayValue, _startTime;

    public event Action? Triggered;

    public required Collider Collider { get; init; }

    /// <summary>Unscaled seconds from full red to white.</summary>
    public float DecayDuration { get; init; } = 2;

    public float ActivationDelay { get; init; }

    public CollisionVisualizerMode Mode { get; init; }

    public Vector2 VelocityRange { get; init; }

    public Vector2 VelocityAverageRange { get; init; }

    public Vector2 RelativeVelocityRange { get; init; }

    public Vector2 ImpulseRange { get; init; }

    /// <summary>In physics steps.</summary>
    public int VelocityAverageSize { get; init; } = 5;

    /// <summary>
    /// Y must be above 0 in the chosen range, as the colour is found by dividing by it.
    /// </summary>
    private Vector2 Range => Mode switch
    {
        CollisionVisualizerMode.Velocity => VelocityRange,
        CollisionVisualizerMode.RelativeVelocity => RelativeVelocityRange,
        CollisionVisualizerMode.Impulse => ImpulseRange,
        CollisionVisualizerMode.VelocityAverage => VelocityAverageRange,
        _ => throw new ArgumentOutOfRangeException(nameof(Mode)),
    };

    protected override void OnCreate() => _sprite = Node.Get<SpriteRenderer>();

    protected override void OnActivated()
    {
        _startTime = Time.Unscaled;
        _prevV.Clear();
    }

    protected override void PhysicsTick()
    {
        // During the delay the sprite is grey, and no speeds or contacts are taken in.
        if (Time.Unscaled - _startTime < ActivationDelay)
        {
            _sprite.Color = Waiting;
            return;
        }

        // Needs a collider with a body in every mode.
        var speed = Collider.Body!.Velocity.Length();
        // Speeds are kept without contact too, so the average at an impact includes the approach.
        _prevV.Enqueue(speed);
        while (_prevV.Count > VelocityAverageSize)
            _prevV.Dequeue();

        // Fading comes before measuring, so a new hit shows at full strength. With Y at 10 and a
        // duration of 2, a step of 0.02 seconds takes off 0.1.
        _displayValue = MathF.Max(0, _displayValue - Range.Y * Time.UnscaledDelta / DecayDuration);
        var contacts = _contacts.AsSpan(0, Collider.GetContacts(_contacts));
        if (Mode is CollisionVisualizerMode.RelativeVelocity or CollisionVisualizerMode.Impulse)
        {
            foreach (var contact in contacts)
                Measure(Mode == CollisionVisualizerMode.Impulse ? contact.NormalImpulse : contact.RelativeVelocity.Length());
        }
        else if (contacts.Length > 0)
        {
            Measure(Mode == CollisionVisualizerMode.Velocity ? speed : MeanSpeed());
        }

        _sprite.Color = Color.Lerp(Color.White, Hardest, _displayValue / Range.Y);
    }

    private float MeanSpeed()
    {
        var sum = 0f;
        foreach (var speed in _prevV)
            sum += speed;

        // The lower bound of 1 avoids dividing by zero when the average size is 0 and the queue is
        // empty.
        return sum / Math.Max(_prevV.Count, 1);
    }

    /// <summary>
    /// For a range of 2 to 10, a strength of 2 is ignored, 6 gives 0.6 of full red, and 15 counts
    /// as 10. A weaker hit never lowers the shown value, yet still raises the event.
    /// </summary>
    private void Measure(float strength)
    {
        if (strength <= Range.X)
            return;

        _displayValue = MathF.Max(_displayValue, Maths.Clamp(strength, 0, Range.Y));
        Triggered?.Invoke();
    }
}
