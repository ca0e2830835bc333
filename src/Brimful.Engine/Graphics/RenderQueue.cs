namespace Brimful.Engine.Graphics;

/// <summary>
/// The active renderers of the stage, or of a <see cref="SortingGroup"/>, in painting order. They are gathered again only after
/// a change, because walking every flake's components costs more than its physics.
/// </summary>
/// <remarks>
/// A value that lives inside its group, and arrays rather than lists: every flake draws from a queue of its own, and each object
/// fewer to reach is memory the solver keeps. Reach it by reference only.
/// </remarks>
internal struct RenderQueue()
{
    private const int Unmoved = -1;

    private Item[] _items = [];
    private Mover[] _movers = [];
    private int _itemCount, _moverCount;
    private bool _isStale = true;

    public static ref RenderQueue World => ref PerRun.Get<StageQueue>().Queue;

    /// <summary>Notes that the component was switched on or off, or has another order.</summary>
    public static void Invalidate(Component component)
    {
        if (component is SortingGroup group)
            group.Members._isStale = true;
        if (component is Renderer or IInterpolated or Canvas)
            InvalidateAround(component.Node, component);
    }

    /// <summary>Notes a change among the node's children; null stands for the stage.</summary>
    public static void InvalidateAround(Node? node, Component? changed = null)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<SortingGroup>() is not { IsActiveAndEnabled: true } group || group == changed)
                continue;

            group.Members._isStale = true;

            // A body or a canvas on the group's own node concerns the queue outside it.
            if (changed is null or Renderer || changed.Node != node)
                return;
        }

        World._isStale = true;
    }

    /// <param name="owner">The group whose members these are; none for the stage.</param>
    public void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint, int layers, SortingGroup? owner = null)
    {
        if (_isStale)
            Collect(owner);

        var movers = _movers.AsSpan(0, _moverCount);
        foreach (ref var mover in movers)
        {
            mover.ToScreen = mover.Body.DrawOffset is { IsIdentity: false } offset ? offset * worldToScreen
                : mover.Outer == Unmoved ? worldToScreen : movers[mover.Outer].ToScreen;
        }

        foreach (var (renderer, mover, _) in _items.AsSpan(0, _itemCount))
        {
            if (layers == ~0 || (layers >> renderer.Node.Layer & 1) != 0)
                renderer.Draw(list, mover == Unmoved ? worldToScreen : movers[mover].ToScreen, tint);
        }
    }

    private void Collect(SortingGroup? owner)
    {
        _isStale = false;
        _items.AsSpan(0, _itemCount).Clear();
        _movers.AsSpan(0, _moverCount).Clear();
        (_itemCount, _moverCount) = (0, 0);
        if (owner is not null)
        {
            VisitContents(owner.Node, Unmoved, owner);
        }
        else
        {
            foreach (var root in Stage.Roots)
            {
                if (root.IsActiveInHierarchy)
                    Visit(root, Unmoved);
            }
        }

        _items.AsSpan(0, _itemCount).Sort();
    }

    private void Visit(Node node, int mover)
    {
        Renderer? owner = null;
        foreach (var component in node.Components)
        {
            switch (component.IsActiveAndEnabled ? component : null)
            {
                case Renderer renderer:
                    owner = renderer.DrawsSubtree ? renderer : owner;
                    break;
                case IInterpolated body:
                    if (_moverCount == _movers.Length)
                        Array.Resize(ref _movers, Math.Max(4, 2 * _moverCount));
                    _movers[_moverCount] = new Mover(body, mover);
                    mover = _moverCount++;
                    break;
                case Canvas:
                    return;
            }
        }

        if (owner is null)
            VisitContents(node, mover, null);
        else
            Add(owner, mover);
    }

    private void VisitContents(Node node, int mover, Renderer? owner)
    {
        foreach (var component in node.Components)
        {
            if (component is Renderer { IsActiveAndEnabled: true } renderer && renderer != owner)
                Add(renderer, mover);
        }

        foreach (var child in node.Children)
        {
            if (child.IsActive)
                Visit(child, mover);
        }
    }

    private void Add(Renderer renderer, int mover)
    {
        if (_itemCount == _items.Length)
            Array.Resize(ref _items, Math.Max(4, 2 * _itemCount));
        _items[_itemCount] = new Item(renderer, mover, (long)renderer.Order << 32 | (uint)_itemCount);
        _itemCount++;
    }

    /// <param name="Key">The order in the upper half and the item's index in the lower, so that a plain sort is a stable one.</param>
    private readonly record struct Item(Renderer Renderer, int Mover, long Key) : IComparable<Item>
    {
        public int CompareTo(Item other) => Key.CompareTo(other.Key);
    }

    /// <param name="Outer">The mover that this one lies under, and follows while it is at rest itself.</param>
    private record struct Mover(IInterpolated Body, int Outer)
    {
        public Matrix3x2 ToScreen { get; set; }
    }

    private sealed class StageQueue
    {
        public RenderQueue Queue = new();
    }
}
