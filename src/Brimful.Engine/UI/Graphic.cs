namespace Brimful.Engine.UI;

/// <summary>Something drawn in its node's box. It is only seen: the pointer passes through it.</summary>
public abstract class Graphic : LayoutStep
{
    public abstract Color Color { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal override void LayOut() { }

    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, Color tint);
}
