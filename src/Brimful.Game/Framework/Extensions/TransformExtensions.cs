namespace Brimful.Common.Extensions;

public static class TransformExtensions
{
    /// <summary>The nearest node with that tag, from this one up.</summary>
    public static Node? FindTaggedParent(this Node node, string tag) => node.Tag == tag ? node : node.Parent?.FindTaggedParent(tag);
}
