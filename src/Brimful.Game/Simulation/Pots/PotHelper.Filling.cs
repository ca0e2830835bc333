namespace Brimful.Pots;

public static partial class PotHelper
{
    /// <summary>The share of an area that circles on a square grid cover.</summary>
    public const float PackingDensity = 0.785f;

    // A hair over half a pitch keeps an item clear of the wall.
    private const float Clearance = 0.51f;
    private const float Hair = 0.01f;
    private const float WallRayLength = 10;
    private const int FloorTries = 100;

    /// <summary>How many round items cover that share of an area.</summary>
    public static int GetPackingCount(float area, float radius, float density) =>
        Maths.RoundToInt(area / (MathF.PI * radius * radius) * density);

    /// <summary>Places items on a staggered grid from the floor up, until the count, the brim or the spawner's first null.</summary>
    public static void Fill(Pot pot, Func<Node?> contentSpawner, int spawnCount, float spawnStepDistance, bool randomizeRotation)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(spawnStepDistance);
        var points = GridPoints(pot.BottomSection.Interior, spawnStepDistance / 2, spawnStepDistance)
            .Concat(GridPoints(pot.MiddleSection.Interior, Hair, spawnStepDistance))
            .Concat(GridPoints(pot.TopSection.Interior, Hair, spawnStepDistance));

        foreach (var point in points.Take(spawnCount))
        {
            if (contentSpawner() is not { } item)
                return;

            item.Position = point;
            if (randomizeRotation)
                item.Angle = Rng.Float(0, 360);
        }
    }

    /// <summary>Puts an item at a random point of the pot's floor.</summary>
    public static void PlaceInPot(Pot pot, Collider content, bool randomizeRotation)
    {
        var point = GetRandomFloorPointInCollider(pot.BottomSection.Interior, content.Bounds.Width * Clearance);
        content.Node.SetPose(point, randomizeRotation ? Rng.Float(0, 360) : 0);
    }

    /// <summary>A point inside the collider, one radius above its bottom; about its own position when there is none.</summary>
    public static Vector2 GetRandomFloorPointInCollider(Collider collider, float radius)
    {
        var bounds = collider.Bounds;
        for (var tries = 0; tries < FloorTries; tries++)
        {
            var point = new Vector2(Rng.Float(bounds.Left + radius, bounds.Right - radius), bounds.Bottom + radius);
            if (collider.Contains(point))
                return point;
        }

        return collider.Node.Position + new Vector2(0, Rng.Float(0, Hair));
    }

    private static IEnumerable<Vector2> GridPoints(Collider region, float firstRowHeight, float pitch)
    {
        var bounds = region.Bounds;
        var hit = new RayHit[1];
        var isOddRow = false;
        for (var y = bounds.Bottom + firstRowHeight; y < bounds.Top; y += pitch, isOddRow = !isOddRow)
        {
            // Up to the next wall the row is known to be inside, which spares the point tests.
            var wall = float.MinValue;
            for (var x = bounds.Left + (isOddRow ? 1 : Clearance) * pitch; x < bounds.Right - Clearance * pitch; x += pitch)
            {
                var point = new Vector2(x, y);
                if (x >= wall && !region.Contains(point))
                    continue;
                if (x > wall && PhysicsQuery.Ray(point, Vector2.UnitX, WallRayLength, LayerMask.Of(Layers.OutPotLayer), hit) > 0)
                    wall = hit[0].Point.X - Hair;
                yield return point;
            }
        }
    }
}
