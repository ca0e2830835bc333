namespace Brimful.Engine.Scenes;

// Searches take classes and interfaces, start with the node itself and go in authored order.
// Find gives null when there is no match; Get throws.
public sealed partial class Node
{
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>Inactive ancestors count too.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>Passes over children that are switched off, unless asked. This node's own state does not matter.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.IsActive) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing(typeof(T).Name);

    /// <summary>Appends every match to <paramref name="results"/>, or to a new list.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActive)
                child.FindAllInChildren(includeInactive, results);
        }

        return results;
    }

    /// <summary>The first node of that name below this one, active or not.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } match)
                return match;
        }

        return null;
    }

    public Node GetChild(string name) => FindChild(name) ?? throw Missing($"child \"{name}\"");

    private InvalidOperationException Missing(string what) => new($"{Path} has no {what}.");
}
