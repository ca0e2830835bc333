/*
 * Keeps the active canvases sorted by Order and runs layout, drawing and pointer picking over
 * them. Canvases add and remove themselves as they are activated and deactivated. LayOut and Draw
 * go from back to front and Pick the other way, so that the pointer meets first what was drawn
 * last.
 */
namespace Brimful.Engine.UI;

/// <summary>The active canvases from back to front. A canvas inside another is no part of the outer one.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];

    public void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        // Stops at an equal Order, so that the newcomer lands above its equals: 1 joining 0, 1, 2
        // goes in at index 2.
        while (index > 0 && _canvases[index - 1].Order > canvas.Order)
            index--;
        _canvases.Insert(index, canvas);
    }

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void LayOut()
    {
        foreach (var canvas in _canvases)
            Layout.Update(canvas.Node);
    }

    public void Draw(DrawList list)
    {
        foreach (var canvas in _canvases)
            CanvasPainter.Draw(list, canvas.Node, Canvas.ToScreenMatrix, Color.White);
    }

    /// <summary>The foremost node that stops the pointer at that screen point.</summary>
    public Node? Pick(Vector2 point)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Pick(_canvases[i].Node, Canvas.ToScreenMatrix, point) is { } hit)
                return hit;
        }

        return null;
    }

    private static Node? Pick(Node node, in Matrix3x2 toScreen, Vector2 point)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        var box = node.Find<Box>();
        var isInside = box is not null && box.Rect.Contains(Vector2.Transform(point, toLocal));
        // Children are cut off outside a clipping box, so they cannot be hit there either.
        if (box is { Clips: true } && !isInside)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Find<Canvas>() is null && Pick(child, child.LocalToParent * toScreen, point) is { } hit)
                return hit;
        }

        // The node comes after its children, which are drawn over it. Null lets the search go on
        // to what lies behind.
        return isInside && (box!.BlocksPointer || node.Find<IPointerHandler>() is Component { Enabled: true }) ? node : null;
    }
}
