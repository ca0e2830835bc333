namespace Brimful.Phases;

/// <summary>Remembers what a phase has spawned, so that all of it can go back to its pools.</summary>
public sealed class ContentManager : Component
{
    private readonly List<Node> _contentsToRemove = [];

    public event EventHandler<Node>? ContentAdded;

    public HashSet<Node> Contents { get; } = new(200);

    public void RegisterContent(Node content)
    {
        if (Contents.Add(content))
            ContentAdded?.Invoke(this, content);
    }

    public void UnregisterContent(Node content) => Contents.Remove(content);

    public void DespawnOrDestroy(Node content)
    {
        Contents.Remove(content);
        content.DespawnOrDestroy();
    }

    /// <summary>Content that is registered while this runs stays.</summary>
    public void DespawnOrDestroyAll()
    {
        _contentsToRemove.AddRange(Contents);
        foreach (var content in _contentsToRemove)
            DespawnOrDestroy(content);
        _contentsToRemove.Clear();
    }
}
