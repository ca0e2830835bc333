namespace Brimful.Common.Data;

public sealed class TransformRuntimeSet : RuntimeSet<Node>;

/// <summary>Keeps its node in a set while it is active.</summary>
public sealed class RuntimeSetTransform : Component
{
    public required TransformRuntimeSet RuntimeSet { get; init; }

    protected override void OnActivated() => RuntimeSet.Add(Node);

    protected override void OnDeactivated() => RuntimeSet.Remove(Node);
}
