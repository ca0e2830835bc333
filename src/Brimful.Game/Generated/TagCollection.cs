namespace Brimful.Generated;

/// <summary>An authored list of tags.</summary>
public sealed class TagCollection : Asset
{
    public IReadOnlyList<string> Entries { get; init; } = [];

    /// <summary>The tags that entries may be chosen from.</summary>
    public IReadOnlyList<string> GetTags() => Tags.All;
}
