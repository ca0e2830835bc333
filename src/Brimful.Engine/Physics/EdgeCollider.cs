namespace Brimful.Engine.Physics;

/// <summary>A line without thickness between two points of its node's space.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    public EdgeCollider(Vector2 start, Vector2 end) => Outlines = [[start, end]];

    public Vector2 Start => Outlines[0][0];

    public Vector2 End => Outlines[0][1];
}
