/*
 * Keeps a box as one outline of four corners in its node's space, rewritten whenever Size or
 * Offset is set.
 */
namespace Brimful.Engine.Physics;

/// <summary>A box that turns with its node.</summary>
public sealed class BoxCollider : OutlineCollider
{
    public BoxCollider()
    {
        Outlines = [new Vector2[4]];
        // Comes after Outlines, because the setter writes into that array.
        Size = Vector2.One;
    }

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The centre of the box in its node's space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>
    /// Counter-clockwise from the bottom left: a centred 2 by 2 box gives (-1,-1), (1,-1), (1,1),
    /// (-1,1).
    /// </summary>
    internal static void WriteCorners(Rect box, Span<Vector2> corners)
    {
        (corners[0], corners[1]) = (box.Min, new Vector2(box.Right, box.Bottom));
        (corners[2], corners[3]) = (box.Max, new Vector2(box.Left, box.Top));
    }

    private void Reshape()
    {
        WriteCorners(Rect.FromCenter(Offset, Size), Outlines[0]);
        InvalidateShape();
    }
}
