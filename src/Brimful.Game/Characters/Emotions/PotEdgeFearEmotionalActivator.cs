using Brimful.Pots;

namespace Brimful.Characters;

/// <summary>The fright of a flake that sits at the rim with nothing between it and the drop.</summary>
public sealed class PotEdgeFearEmotionalActivator : PotMouthEmotionalActivator
{
    private const float MaxHeightInRadii = 1.5f;
    private const float RayLength = 1;

    private readonly RayHit[] _hits = new RayHit[4];

    public required string EmotionalTrigger { get; init; }

    /// <summary>A flake at least this far from both ends of the mouth feels safe.</summary>
    public float EdgeSafeDistance { get; init; }

    protected override void OnNoMouth() => IsFinished = true;

    protected override void OnExposed(PotMouthComponents mouth, Vector2 position)
    {
        if (position.Y - mouth.Node.Position.Y >= MaxHeightInRadii * Popcorn.Flake.Radius)
            return;

        var bounds = mouth.Collider.Bounds;
        var outerSide = IsNear(bounds.Right - position.X) ? 1 : IsNear(position.X - bounds.Left) ? -1 : 0;
        if (outerSide == 0)
            return;

        IsFinished = true;
        if (CountObstacles(position, new Vector2(outerSide, -1)) == 1)
            Interrupt(EmotionalTrigger);
    }

    // The ray starts inside the flake itself, which does not count. The one obstacle of a frightened flake is the rim.
    private int CountObstacles(Vector2 origin, Vector2 direction)
    {
        var count = 0;
        foreach (var hit in _hits.AsSpan(0, PhysicsQuery.Ray(origin, direction, RayLength, LayerMask.Of(Layers.OutPotLayer), _hits)))
        {
            if (hit.Collider != Popcorn.Flake)
                count++;
        }

        return count;
    }

    private bool IsNear(float distance) => distance > 0 && distance < EdgeSafeDistance;
}
