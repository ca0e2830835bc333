namespace Brimful.Engine.Graphics;

/// <summary>Draws everything on and below its node together, at one place in the order. Its colour tints all of it.</summary>
public sealed class SortingGroup : Renderer
{
    private readonly RenderQueue _members = new();

    public override bool DrawsSubtree => true;

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint)
    {
        _members.CollectWithin(this);
        _members.Draw(list, worldToScreen, Color * tint, ~0);
    }
}
