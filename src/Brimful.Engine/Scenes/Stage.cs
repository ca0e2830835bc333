namespace Brimful.Engine.Scenes;

/// <summary>The running scene: its roots, searches through them, and the change to another scene.</summary>
public static class Stage
{
    /// <summary>A scene's nodes exist and have been activated; their start hooks are still to come.</summary>
    public static event Action<Scene>? SceneLoaded
    {
        add => State.SceneLoaded += value;
        remove => State.SceneLoaded -= value;
    }

    public static Scene? Scene => State.Scene;

    public static ListView<Node> Roots => new(RootList);

    internal static List<Node> RootList => State.Roots;

    private static StageState State => PerRun.Get<StageState>();

    /// <summary>Replaces the scene at the end of the frame. Of several requests in one frame the last holds.</summary>
    public static void Load(string sceneName) =>
        Load(Runtime.Current.Options.Catalog.FindScene(sceneName) ?? throw new ArgumentException($"There is no scene \"{sceneName}\"."));

    public static void Load(Scene scene) => State.Next = scene;

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindByTag(string tag) => FindByTag(Roots, tag);

    /// <summary>The first match on an active node.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.IsActive) && root.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
                root.FindAllInChildren(includeInactive, results);
        }

        return results;
    }

    /// <summary>Counts every live node, active or not.</summary>
    public static int CountNodes() => CountNodes(Roots);

    internal static void DestroyAtFrameEnd(Node node) => State.Doomed.Enqueue(node);

    internal static void EndFrame()
    {
        var state = State;
        while (state.Doomed.TryDequeue(out var node))
            node.DestroyNow();

        if (state.Next is not { } scene)
            return;

        state.Next = null;
        DestroyRoots(root => !root.IsPersistent);
        state.Scene = scene;
        try
        {
            var holder = new Node(scene.Name);
            scene.Build(holder);
            Node.WakeTogether(holder.ReleaseChildren());
            state.SceneLoaded?.Invoke(scene);
        }
        catch (Exception exception) when (exception is not HookException)
        {
            HookException.Report(null, exception);
        }
    }

    internal static void DestroyAll() => DestroyRoots(_ => true);

    private static void DestroyRoots(Predicate<Node> isDoomed)
    {
        // Hooks of dying nodes may make new roots, such as a pool to return something to.
        while (RootList.FindAll(isDoomed) is { Count: > 0 } doomed)
            Node.DestroyTogether(doomed.ToArray());
    }

    private static Node? FindByTag(ListView<Node> nodes, string tag)
    {
        foreach (var node in nodes)
        {
            if (node.IsActiveInHierarchy && (node.Tag == tag ? node : FindByTag(node.Children, tag)) is { } match)
                return match;
        }

        return null;
    }

    private static int CountNodes(ListView<Node> nodes)
    {
        var count = nodes.Count;
        foreach (var node in nodes)
            count += CountNodes(node.Children);
        return count;
    }

    private sealed class StageState
    {
        public readonly List<Node> Roots = [];
        public readonly Queue<Node> Doomed = new();
        public Scene? Scene;
        public Scene? Next;
        public Action<Scene>? SceneLoaded;
    }
}
