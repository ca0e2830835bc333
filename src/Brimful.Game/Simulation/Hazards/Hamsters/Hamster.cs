using Brimful.Pots;

namespace Brimful.Hamsters;

/// <summary>Hops about a pot and eats kernels. The sign of its x scale is where it faces, and the magnitude how fat it is.</summary>
public sealed class Hamster : Component
{
    private PotLayerManager _potLayer = null!;

    /// <summary>Where swallowed kernels are drawn to.</summary>
    public required Node IngestionPoint { get; init; }

    /// <summary>How far it reaches, and how near it must come to have arrived.</summary>
    public float IngestionRadius { get; init; }

    public float SearchRadius { get; init; }

    public required HamsterStateSearching SearchState { get; init; }

    public required HamsterStateApproaching ApproachState { get; init; }

    public required HamsterStateIngesting IngestionState { get; init; }

    public required HamsterStateDigesting DigestionState { get; init; }

    /// <summary>The least and greatest real seconds between two swallows.</summary>
    public Vector2 IngestionInterval { get; init; }

    public float IngestionDuration { get; init; }

    /// <summary>A kernel this fast is ignored.</summary>
    public float MaxCatchVelocity { get; init; }

    public Ease IngestionMovementEase { get; init; }

    /// <summary>Not a time: the scale to which a swallowed kernel shrinks.</summary>
    public float IngestionScaleDownDuration { get; init; }

    public Ease IngestionScaleDownEase { get; init; }

    public float ExpansionPerKernel { get; init; } = 0.012f;

    public float MaxExpansion { get; init; } = 1.7f;

    public ComponentStateManager<object?> StateManager { get; } = new();

    public Body Body { get; private set; } = null!;

    /// <summary>1 when it faces right, -1 when it faces left.</summary>
    public float Direction => Node.LocalScale.X < 0 ? -1 : 1;

    public void SetDirection(float direction)
    {
        if (direction < 0 != Direction < 0)
            FlipDirection();
    }

    public void FlipDirection() => Node.LocalScale *= new Vector2(-1, 1);

    /// <summary>Whether the collider is a kernel that is slow enough to eat.</summary>
    public bool CanCatch(Collider collider) =>
        collider is { Node.Tag: Tags.Kernel, Body: { } body } && body.Velocity.LengthSquared() < MaxCatchVelocity * MaxCatchVelocity;

    /// <summary>Grows by one kernel.</summary>
    public void Expand()
    {
        if (Node.LocalScale.Y < MaxExpansion)
            Node.LocalScale = MathF.Min(MaxExpansion, Node.LocalScale.Y + ExpansionPerKernel) * new Vector2(Direction, 1);
    }

    protected override void OnCreate()
    {
        Body = Node.Get<Body>();
        _potLayer = Node.Get<PotLayerManager>();
    }

    protected override void OnActivated()
    {
        SetDirection(Rng.Float(-1, 1));
        StateManager.SetState(SearchState);
    }

    protected override void OnDeactivated()
    {
        // First, because it finishes a swallow under way, which would fatten the hamster for its next life.
        StateManager.SetState(null);
        Node.LocalScale = Vector2.One;
        Node.Angle = 0;
        Body.Rest();
        Body.IsRotationFrozen = true;
        _potLayer.SetInPot(false);
    }
}
