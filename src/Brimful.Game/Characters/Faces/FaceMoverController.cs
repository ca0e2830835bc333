namespace Brimful.Faces;

/// <summary>Something that wants to move the <see cref="Faces.FaceMover"/> on its node, and competes for it by rank.</summary>
public abstract class FaceMoverController : Component, IManualTick
{
    public required ManualUpdater ManualUpdater { get; init; }

    public required FaceMoverControllerRegistry ControllerRegistry { get; init; }

    public int Rank { get; init; }

    protected FaceMover FaceMover { get; private set; } = null!;

    public abstract void ManualTick();

    protected override void OnCreate()
    {
        FaceMover = Node.Get<FaceMover>();
        ManualUpdater.AddTick(this);
    }
}
