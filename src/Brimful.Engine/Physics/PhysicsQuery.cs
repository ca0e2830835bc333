namespace Brimful.Engine.Physics;

/// <summary>
/// Finds colliders, triggers included, where their nodes are now. Each query fills the buffer as far as it reaches
/// and returns how many it wrote. Overlaps come in the order of the colliders' activation, rays nearest first.
/// </summary>
public static class PhysicsQuery
{
    public static int Circle(Vector2 center, float radius, LayerMask layers, Span<Collider> results) =>
        Overlap(new Figure([center], radius), Rect.FromCenter(center, new Vector2(2 * radius)), layers, results);

    public static int Box(Vector2 center, Vector2 size, LayerMask layers, Span<Collider> results)
    {
        var box = Rect.FromCenter(center, size);
        Span<Vector2> corners = stackalloc Vector2[4];
        BoxCollider.WriteCorners(box, corners);
        return Overlap(new Figure(corners), box, layers, results);
    }

    /// <summary>One hit for each collider met. The direction need not be of unit length.</summary>
    public static int Ray(Vector2 origin, Vector2 direction, float length, LayerMask layers, Span<RayHit> results)
    {
        direction = direction.Normalized();
        var reach = Rect.FromCorners(origin, origin + direction * length);
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (collider.MayBeWithin(reach, layers) && collider.Cast(origin, direction) is var hit && hit.Distance <= length)
                count = Insert(hit, results, count);
        }

        return count;
    }

    public static int Line(Vector2 from, Vector2 to, LayerMask layers, Span<RayHit> results) =>
        Ray(from, to - from, Vector2.Distance(from, to), layers, results);

    private static int Overlap(Figure figure, Rect bounds, LayerMask layers, Span<Collider> results)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (count == results.Length)
                break;
            if (collider.MayBeWithin(bounds, layers) && collider.Overlaps(figure))
                results[count++] = collider;
        }

        return count;
    }

    private static int Insert(RayHit hit, Span<RayHit> sorted, int count)
    {
        var index = count;
        for (; index > 0 && sorted[index - 1].Distance > hit.Distance; index--)
        {
            if (index < sorted.Length)
                sorted[index] = sorted[index - 1];
        }

        if (index < sorted.Length)
            sorted[index] = hit;
        return Math.Min(count + 1, sorted.Length);
    }
}
