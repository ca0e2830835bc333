namespace Brimful.Content.Kit;

/// <summary>The shaded side under a button's face. It follows the face's sprite, so swapping that repaints the whole button.</summary>
public sealed class ButtonLip : Graphic
{
    public required Image Face { get; init; }

    public override Color Color { get; set; } = new(0.72f, 0.64f, 0.72f);

    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Face.Sprite is { } sprite)
            list.AddSliced(sprite, Box.Rect, toScreen, tint * Color * Face.Color);
    }
}
