namespace Brimful.Collectables;

/// <summary>Keeps a node of the world behind a node of a canvas, so that things in the world can fly to it.</summary>
public sealed class CanvasPointFollower : Component
{
    public required Camera Camera { get; init; }

    public required Node Target { get; init; }

    protected override void LateTick() => Node.Position = Camera.ScreenToWorld(Canvas.ToScreen(Target));
}
