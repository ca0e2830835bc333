namespace Brimful.Barnacles;

/// <summary>A barnacle's seat in a group.</summary>
public sealed class BarnacleInstantiator : Component
{
    public required Template Barnacle { get; init; }

    protected override void OnCreate() => Barnacle.Instantiate(Node);
}
