namespace Brimful.Engine.Scenes;

/// <summary>An object of a scene: a name, a transform, components and ordered children.</summary>
public sealed partial class Node : IAlive
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    internal Node(string name) => Name = name;

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The physics layer, 0 to 31. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The live list: index it rather than enumerate it while hooks may move children.</summary>
    public ListView<Node> Children => new(_children);

    public ListView<Component> Components => new(_components);

    /// <summary>The template that built this node, on the root of an instance.</summary>
    public Template? Template { get; internal set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteRearranged();
        }
    }

    /// <summary>Makes a node in the running scene. Its hooks run once <paramref name="build"/> has finished it.</summary>
    public static Node Create(string name, Action<Node>? build = null) => Build(new Node(name), null, build);

    /// <summary>Adds a child. Its hooks run, if this node is active, once <paramref name="build"/> has finished it.</summary>
    public Node AddChild(string name, Action<Node>? build = null) => Build(new Node(name), this, build);

    /// <summary>Adds an instance of the template, which <paramref name="adjust"/> may change before its hooks run.</summary>
    public Node AddChild(Template template, Action<Node>? adjust = null) => template.Instantiate(this, adjust);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to {Path} too.");

        component.Node = this;
        _components.Add(component);
        if (component.Has(Hook.OnTransformChanged))
            _transformListeners = [.. _transformListeners ?? [], component];
        component.Refresh();
        return component;
    }

    /// <summary>Deactivates and disposes one of the node's components at once; the node stays.</summary>
    public void Remove(Component component)
    {
        if (!_components.Remove(component))
            return;

        _transformListeners = _transformListeners?.Where(listener => listener != component).ToArray();
        component.Enabled = false;
        component.StopAllRoutines();
        component.Dispose();
    }

    /// <summary>Moves the node to the end of the new parent's children, or among the scene's roots.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, angle, scale) = (Position, Angle, Scale);
        Detach();
        Attach(parent);
        if (keepWorld)
            (Position, Angle, Scale) = (position, angle, scale);
        RefreshActivation();
    }

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Path;

    internal static Node Build(Node node, Node? parent, Action<Node>? build)
    {
        node.Attach(parent);
        build?.Invoke(node);
        node.Wake();
        return node;
    }

    /// <summary>Turns the children of a scene's holder into roots. They stay dormant until <see cref="WakeTogether"/>.</summary>
    internal Node[] ReleaseChildren()
    {
        var children = _children.ToArray();
        foreach (var child in children)
        {
            child.Detach();
            child._isDormant = true;
            child.Attach(null);
        }

        return children;
    }

    private void Attach(Node? parent)
    {
        Parent = parent;
        (parent?._children ?? Stage.RootList).Add(this);
        InvalidateSubtree();
        NoteRearranged();
    }

    private void NoteRearranged()
    {
        if (IsActiveInHierarchy)
            RenderQueue.InvalidateAround(Parent);
    }

    private void Detach()
    {
        NoteRearranged();
        LeaveReaders();
        (Parent?._children ?? Stage.RootList).Remove(this);
        Parent = null;
        _origin = Vector2.Zero;
        IsPersistent = false;
    }
}
