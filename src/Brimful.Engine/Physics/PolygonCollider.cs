namespace Brimful.Engine.Physics;

/// <summary>One or more filled outlines, convex or concave, wound either way. An outline must not cross itself.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    public PolygonCollider(params Vector2[][] outlines)
    {
        if (outlines.Length == 0 || outlines.Any(outline => outline.Length < 3))
            throw new ArgumentException("A polygon needs outlines of at least three points.", nameof(outlines));
        Outlines = outlines;
    }
}
