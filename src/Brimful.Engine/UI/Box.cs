namespace Brimful.Engine.UI;

/// <summary>
/// A node's rectangle on a canvas. The node's local position is the offset of its pivot from its anchor (or from its place in a
/// layout), so position, scale and angle can be animated as on any other node.
/// </summary>
public sealed class Box : Component
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the box hangs on. Anchors apart stretch it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors: the plain size unless the box is stretched.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Stops the pointer although nothing here handles it. A box with a pointer handler beside it always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps to its anchors inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Cuts this node and its children off at the box's edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>The rectangle in the node's own space, up to date at every read.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * AreaOf(Node.Parent).Size;
            size = Vector2.Max(size, Vector2.Zero);
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The bounds in the space of <see cref="Node.Position"/>, which all canvases at the origin share.</summary>
    public Rect WorldRect => Rect.Transform(Node.LocalToWorld);

    internal bool IsStretched(Axis axis) => AnchorMin[(int)axis] != AnchorMax[(int)axis];

    internal void SetLength(Axis axis, float length) =>
        Size = axis == Axis.Horizontal ? Size with { X = length } : Size with { Y = length };

    /// <summary>Moves the node to its anchors, unless a layout has the say.</summary>
    internal void Place()
    {
        if (Node.Parent is not { } parent || (parent.Find<LayoutGroup>()?.Arranges(this) ?? false))
            return;

        var area = AreaOf(parent);
        Node.Origin = area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }

    protected override void OnActivated() => Place();

    // A node without a box hands its parent's size on, so that plain nodes can group and animate.
    private static Rect AreaOf(Node? node) =>
        node is null ? Canvas.Bounds : node.Find<Box>()?.Rect ?? Rect.FromCenter(Vector2.Zero, AreaOf(node.Parent).Size);
}
