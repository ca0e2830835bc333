namespace Brimful.Skins.Decorations;

/// <summary>Holds its node at one place and size on the screen while the main camera pans and zooms.</summary>
public sealed class ViewFollower : Component
{
    // After whatever moves the camera.
    public override int TickOrder => 1000;

    protected override void LateTick()
    {
        if (Camera.Main is not { } camera)
            return;

        Node.Position = camera.Node.Position;
        Node.Scale = new Vector2(camera.HalfHeight / Camera.DefaultHalfHeight);
    }
}
