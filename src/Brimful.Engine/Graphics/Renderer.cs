namespace Brimful.Engine.Graphics;

/// <summary>Something that cameras draw. Lower orders are drawn first, equal ones in the order of the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>The place in the world's order, or in that of the nearest <see cref="SortingGroup"/>.</summary>
    public int Order
    {
        get;
        set
        {
            if (field != value && IsActiveAndEnabled)
                RenderQueue.Invalidate(this);
            field = value;
        }
    }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the node's other renderers and its children are left for this renderer to draw.</summary>
    public virtual bool DrawsSubtree => false;

    public abstract void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint);
}

/// <summary>A component whose node is drawn a little away from where it is, as a body is between two physics steps.</summary>
public interface IInterpolated
{
    /// <summary>Takes the subtree from its true place in the world to its drawn one.</summary>
    Matrix3x2 DrawOffset { get; }
}
