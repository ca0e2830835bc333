namespace Brimful.Engine.Graphics;

/// <summary>Draws everything on and below its node together, at one place in the order. Its colour tints all of it.</summary>
public sealed class SortingGroup : Renderer
{
    public override bool DrawsSubtree => true;

    // A field, since the queue is a value that drawing brings up to date in place.
    internal RenderQueue Members = new();

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint) =>
        Members.Draw(list, worldToScreen, Color * tint, ~0, this);
}
