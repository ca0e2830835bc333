using System.Runtime.InteropServices;

namespace Brimful.Engine.Graphics;

/// <summary>The active renderers of a tree in painting order, gathered anew for each frame.</summary>
internal sealed class RenderQueue
{
    private readonly List<(Renderer Renderer, Matrix3x2 Offset)> _items = [];

    // The order in the upper half and the item's index in the lower, so that a plain sort is a stable one.
    private readonly List<long> _keys = [];

    public void CollectStage()
    {
        Clear();
        foreach (var root in Stage.Roots)
        {
            if (root.IsActiveInHierarchy)
                Visit(root, Matrix3x2.Identity);
        }

        _keys.Sort();
    }

    public void CollectWithin(Renderer owner)
    {
        Clear();
        VisitContents(owner.Node, Matrix3x2.Identity, owner);
        _keys.Sort();
    }

    public void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint, int layers)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        foreach (var key in _keys)
        {
            ref var item = ref items[(int)key];
            if ((layers >> item.Renderer.Node.Layer & 1) != 0)
                item.Renderer.Draw(list, item.Offset * worldToScreen, tint);
        }
    }

    private void Clear()
    {
        _items.Clear();
        _keys.Clear();
    }

    private void Visit(Node node, Matrix3x2 offset)
    {
        Renderer? owner = null;
        foreach (var component in node.Components)
        {
            switch (component.IsActiveAndEnabled ? component : null)
            {
                case Renderer renderer:
                    owner = renderer.DrawsSubtree ? renderer : owner;
                    break;
                case IInterpolated body when body.DrawOffset is { IsIdentity: false } own:
                    offset = own;
                    break;
                case Canvas:
                    return;
            }
        }

        if (owner is null)
            VisitContents(node, offset, null);
        else
            Add(owner, offset);
    }

    private void VisitContents(Node node, in Matrix3x2 offset, Renderer? owner)
    {
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsActiveAndEnabled: true } renderer && renderer != owner)
                Add(renderer, offset);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Visit(child, offset);
        }
    }

    private void Add(Renderer renderer, in Matrix3x2 offset)
    {
        _keys.Add((long)renderer.Order << 32 | (uint)_items.Count);
        _items.Add((renderer, offset));
    }
}
