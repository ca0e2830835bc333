namespace Brimful.Engine.UI;

/// <summary>Arranges the active children that have a <see cref="UI.Box"/>. They keep their own sizes.</summary>
public abstract class LayoutGroup : LayoutStep
{
    public float Spacing { get; set; }

    /// <summary>The margin left and right (x) and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the box takes the length of its content: a row its width, a column or a grid its height.</summary>
    public bool FitsContent { get; set; }

    protected Rect Inner => Rect.FromCenter(Box.Rect.Center, Box.Rect.Size - 2 * Padding);

    /// <summary>A child stretched both ways is a background and stays where it is.</summary>
    internal bool Arranges(Box child) =>
        Enabled && !child.IgnoresLayout && !(child.IsStretched(Axis.Horizontal) && child.IsStretched(Axis.Vertical));

    protected Box? Item(Node child) => child.IsActive && child.Find<Box>() is { } box && Arranges(box) ? box : null;

    /// <summary>Puts the item's top left corner at the point.</summary>
    protected static void Put(Box item, float left, float top) =>
        item.Node.Origin = new Vector2(left - item.Rect.Left, top - item.Rect.Top);
}
