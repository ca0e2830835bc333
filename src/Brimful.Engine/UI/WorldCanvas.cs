namespace Brimful.Engine.UI;

/// <summary>Draws the UI below its node as a thing of the world, a hundred canvas units to the world unit. It takes no input.</summary>
public sealed class WorldCanvas : Renderer
{
    public override bool DrawsSubtree => true;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint) =>
        CanvasPainter.Draw(list, Node, Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Node.LocalToWorld * worldToScreen, tint * Color);

    protected override void OnActivated() => Layout.Update(Node);

    protected override void LateTick() => Layout.Update(Node);
}
