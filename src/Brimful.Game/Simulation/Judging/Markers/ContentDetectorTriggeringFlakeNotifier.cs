/*
 * Each change of the marker's state is matched to a message or to none; a message then triggers a
 * box query below the marker, and the nearest flake found there is sent it through its Targetable.
 * With no flake in reach, nothing is sent.
 */
namespace Brimful.ContentDetectors;

/// <summary>Tells the nearest flake that it confirmed the marker, or that the marker gave up.</summary>
public sealed class ContentDetectorTriggeringFlakeNotifier : Component
{
    private readonly Collider[] _collisions = new Collider[5];

    /// <summary>The size of the box below the marker in which to look.</summary>
    public required Vector2 BroadcastArea { get; init; }

    public required string ActivatorMessage { get; init; }

    public required string FailureMessage { get; init; }

    protected override void OnCreate() => Node.Get<ContentDetector>().StateChanged += OnStateChanged;

    private void OnStateChanged(object sender, ChangeEventArgs<ContentDetectorState> change)
    {
        // Going idle counts as failure only from Seeking, so a confirmed marker that is reset, as
        // after a preload, sends nothing.
        var message = change switch
        {
            { NewValue: ContentDetectorState.DetectionConfirmed } => ActivatorMessage,
            { NewValue: ContentDetectorState.Idle, PreviousValue: ContentDetectorState.Seeking } => FailureMessage,
            _ => null,
        };
        if (message is not null)
            FindClosestFlake()?.Find<Targetable>()?.SendHit(Node, new EventData(message, Object: Node));
    }

    private Node? FindClosestFlake()
    {
        // Half the height down, so the top edge of the box lies at the marker.
        var center = Node.Position - new Vector2(0, BroadcastArea.Y / 2);
        var count = PhysicsQuery.Box(center, BroadcastArea, LayerMask.Of(Layers.InPotLayer), _collisions);

        Node? closest = null;
        var leastDistance = float.MaxValue;
        foreach (var collider in _collisions.AsSpan(0, count))
        {
            var distance = Vector2.DistanceSquared(collider.Node.Position, Node.Position);
            if (collider.Node.Tag == Tags.Flake && distance < leastDistance)
                (closest, leastDistance) = (collider.Node, distance);
        }

        return closest;
    }
}
