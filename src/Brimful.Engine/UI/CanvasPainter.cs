/*
 * Walks a node tree depth first and sends what it shows to the draw list, so that later nodes
 * cover earlier ones. Draw derives a node's matrix, tint and clip from its components;
 * DrawContents then draws the node's own graphics and renderers and calls Draw again for its
 * children. Matrix and tint go down as arguments, so a node's changes reach its subtree but not
 * its siblings.
 */
namespace Brimful.Engine.UI;

/// <summary>Draws a tree of UI nodes in authored order.</summary>
internal static class CanvasPainter
{
    public static void Draw(DrawList list, Node node, Matrix3x2 toScreen, Color tint)
    {
        Box? clip = null;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Box { Clips: true } box:
                    clip = box;
                    break;
                case CanvasGroup { Enabled: true } group:
                    tint = tint.WithAlpha(tint.A * Maths.Clamp01(group.Alpha));
                    break;
                case Button button:
                    // On the left, the scale acts in the node's own space, so the button shrinks
                    // around its pivot.
                    toScreen = Matrix3x2.CreateScale(button.DrawScale) * toScreen;
                    tint *= button.Interactable ? Color.White : button.DisabledTint;
                    break;
            }
        }

        if (tint.A <= 0)
            return;

        // Pushed only after the loop, so that a button's scale applies whatever the component
        // order, and after the early return, so that push and pop stay paired.
        if (clip is not null)
            list.PushClip(clip.Rect, toScreen);
        // Such a renderer takes over the whole subtree, so the children are not walked here.
        if (node.Find<Renderer>() is { Enabled: true, DrawsSubtree: true } owner and not WorldCanvas)
            DrawRenderer(list, owner, toScreen, tint);
        else
            DrawContents(list, node, toScreen, tint);
        if (clip is not null)
            list.PopClip();
    }

    private static void DrawContents(DrawList list, Node node, in Matrix3x2 toScreen, Color tint)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
                graphic.Draw(list, toScreen, tint);
            else if (component is Renderer { Enabled: true, DrawsSubtree: false } renderer)
                DrawRenderer(list, renderer, toScreen, tint);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive && child.Find<Canvas>() is null)
                Draw(list, child, child.LocalToParent * toScreen, tint);
        }
    }

    // Things of the world keep the size of their art: around their node, one world unit is a hundred of the canvas's.
    private static void DrawRenderer(DrawList list, Renderer renderer, in Matrix3x2 toScreen, Color tint)
    {
        // Undoes the node's world transform before enlarging. A node scaled to zero has no inverse
        // and is skipped.
        if (Matrix3x2.Invert(renderer.Node.LocalToWorld, out var toLocal))
            renderer.Draw(list, toLocal * Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * toScreen, tint);
    }
}
