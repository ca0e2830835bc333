namespace Brimful.Common.Messages;

/// <summary>Further tags for a node, beside its own.</summary>
public sealed class MultiTags : Component
{
    public List<string> Tags { get; init; } = [];

    /// <summary>The tags that an author may choose from.</summary>
    public static IReadOnlyList<string> GetTags() => Generated.Tags.All;

    protected override void OnCreate()
    {
        if (Node.Tag is { } tag)
            Tags.Add(tag);
    }
}

public static class MutliTagsExtensions
{
    public static bool HasTag(this Node node, string tag) => node.Tag == tag || (node.Find<MultiTags>()?.Tags.Contains(tag) ?? false);

    public static bool HasAnyTag(this Node node, IEnumerable<string> tags) => tags.Any(node.HasTag);

    public static bool HasAllTags(this Node node, IEnumerable<string> tags) => tags.All(node.HasTag);
}
