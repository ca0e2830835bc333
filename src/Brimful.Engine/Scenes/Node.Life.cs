namespace Brimful.Engine.Scenes;

public sealed partial class Node
{
    // A node under construction, a template's prototype and a node being destroyed count as inactive whatever their flag says.
    private bool _isDormant = true;
    private bool _isDying;

    /// <summary>The node's own flag.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the first deactivation hook of its destruction on, which tells that deactivation from any other.</summary>
    public bool IsDying => _isDying || Parent is { IsDying: true };

    /// <summary>Whether this root is spared when another scene loads.</summary>
    public bool IsPersistent { get; private set; }

    /// <summary>The hooks of the whole subtree have run, in authored order, when the call returns.</summary>
    public void SetActive(bool isActive)
    {
        // In mid-activation the flag may be set already while the hooks are still to come.
        if (IsActive == isActive && !PerRun.Get<Walk>().IsUnderWay)
            return;

        IsActive = isActive;
        RefreshActivation();
    }

    /// <summary>Keeps the node, with its children and routines, across scene loads. Only a root can be kept.</summary>
    public void Persist() => IsPersistent = Parent is null;

    /// <summary>Destroys the node at the end of the frame; until then it lives on.</summary>
    public void Destroy() => Stage.DestroyAtFrameEnd(this);

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Flags all the roots active before any hook runs, so that a hook finds the rest of its scene.</summary>
    internal static void WakeTogether(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
            root._isDormant = false;
        RefreshActivation(roots);
    }

    /// <summary>Deactivates everything before anything is disposed, so that deactivation hooks still find their partners.</summary>
    internal static void DestroyTogether(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node._isDying = true;
        RefreshActivation(nodes);

        foreach (var node in nodes)
        {
            if (!node.IsAlive)
                continue;
            node.DisposeSubtree();
            node.Detach();
        }
    }

    private static void RefreshActivation(ReadOnlySpan<Node> nodes)
    {
        var walk = PerRun.Get<Walk>();
        var pending = walk.Pending;
        var first = pending.Count;
        foreach (var node in nodes)
            node.UpdateFlags(pending);

        try
        {
            for (int i = first, end = pending.Count; i < end; i++)
                pending[i].Refresh();
        }
        finally
        {
            pending.RemoveRange(first, pending.Count - first);
        }
    }

    private void Wake()
    {
        _isDormant = false;
        RefreshActivation();
    }

    private void RefreshActivation() => RefreshActivation([this]);

    private void UpdateFlags(List<Component> pending)
    {
        var wasActive = IsActiveInHierarchy;
        IsActiveInHierarchy = IsActive && !_isDormant && !_isDying && (Parent?.IsActiveInHierarchy ?? true);
        if (!wasActive && !IsActiveInHierarchy)
            return;

        pending.AddRange(_components);
        foreach (var child in _children)
            child.UpdateFlags(pending);
    }

    private void DisposeSubtree()
    {
        _isDying = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].Dispose();

        // A hook may have moved a child elsewhere in the meantime.
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.DisposeSubtree();
        }

        IsAlive = false;
    }

    /// <summary>The components awaiting their hooks. Nested activations stack their share on top.</summary>
    private sealed class Walk
    {
        public List<Component> Pending { get; } = [];

        public bool IsUnderWay => Pending.Count > 0;
    }
}
