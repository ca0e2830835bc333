/*
 * Each method sets up a component in full before Node.Add receives it, then returns it so that the
 * caller can adjust it further.
 */
namespace Brimful.Engine.Physics;

/// <summary>Short ways of giving a node a body and colliders.</summary>
public static class PhysicsBuilders
{
    public static Body AddBody(this Node node, float mass = 1, float drag = 0, float angularDrag = 0.05f) =>
        node.Add(new Body { Mass = mass, Drag = drag, AngularDrag = angularDrag });

    /// <summary>
    /// Takes no mass or drag; those keep the defaults of Body.
    /// </summary>
    public static Body AddStaticBody(this Node node) => node.Add(new Body { Kind = BodyKind.Static });

    public static CircleCollider AddCircle(this Node node, float radius, Vector2 offset = default, bool isTrigger = false) =>
        node.Add(new CircleCollider { Radius = radius, Offset = offset, IsTrigger = isTrigger });

    public static BoxCollider AddBox(this Node node, float width, float height, Vector2 offset = default, bool isTrigger = false) =>
        node.Add(new BoxCollider { Size = new Vector2(width, height), Offset = offset, IsTrigger = isTrigger });

    /// <summary>
    /// Makes a collider of a single outline, and its constructor throws below three points. The
    /// array is kept, not copied, so changing it later would move the query points without
    /// invalidating the fixtures.
    /// </summary>
    public static PolygonCollider AddPolygon(this Node node, Vector2[] outline, bool isTrigger = false) =>
        node.Add(new PolygonCollider(outline) { IsTrigger = isTrigger });

    public static EdgeCollider AddEdge(this Node node, Vector2 start, Vector2 end, bool isTrigger = false) =>
        node.Add(new EdgeCollider(start, end) { IsTrigger = isTrigger });
}
