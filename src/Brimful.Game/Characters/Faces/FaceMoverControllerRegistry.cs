namespace Brimful.Faces;

/// <summary>Records which controller holds each face. One that no longer exists counts as none.</summary>
public sealed class FaceMoverControllerRegistry : Asset
{
    public Dictionary<FaceMover, FaceMoverController> Entries { get; } = new(capacity: 128);

    public FaceMoverController? GetController(FaceMover faceMover) =>
        Entries.TryGetValue(faceMover, out var controller) && controller.IsAlive ? controller : null;

    /// <summary>-1 when nobody holds the face.</summary>
    public int GetControllerRank(FaceMover faceMover) => GetController(faceMover)?.Rank ?? -1;

    public void SetController(FaceMover faceMover, FaceMoverController controller) => Entries[faceMover] = controller;

    public bool RemoveController(FaceMover faceMover) => Entries.Remove(faceMover);
}
