namespace Brimful.Gameplay;

public sealed class CameraRuntimeSet : RuntimeSet<Camera>;

/// <summary>Keeps its node's camera in a set while it is active.</summary>
public sealed class RuntimeSetCamera : Component
{
    public required CameraRuntimeSet RuntimeSet { get; init; }

    protected override void OnActivated() => RuntimeSet.Add(Node.Get<Camera>());

    protected override void OnDeactivated() => RuntimeSet.Remove(Node.Get<Camera>());
}
