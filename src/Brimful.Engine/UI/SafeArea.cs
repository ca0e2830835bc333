namespace Brimful.Engine.UI;

/// <summary>Fits its box, a child of the canvas, into the part of the screen that nothing covers.</summary>
public class SafeArea : LayoutStep
{
    /// <summary>In viewport pixels. A window has no notch, so this is all of it unless a subclass reserves some.</summary>
    public virtual Rect GetSafeArea() => Rect.FromCorners(Vector2.Zero, Viewport.Size);

    protected internal override void LayOut()
    {
        var area = GetSafeArea();
        (Box.AnchorMin, Box.AnchorMax, Box.Size) = (area.Min / Viewport.Size, area.Max / Viewport.Size, Vector2.Zero);
    }
}
