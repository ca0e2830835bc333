namespace Brimful.Content.Kit;

/// <summary>A plum capsule that gold fills from the left, as the offers and the collection count towards something.</summary>
public static class ProgressBars
{
    public const float Width = 330, Height = 42;

    public static readonly Sprite Gold = Art.Get("rewards/bar").Sliced(new Insets(16, 0));

    /// <summary>Outlined as thickly as the larger labels are, so that it reads on the pale preview and on the gold too.</summary>
    private static readonly TextStyle CountStyle = TextStyles.Small with { Outline = 0.16f, Shadow = 0.09f };

    public static Node AddProgressBar(this Node parent) => parent.AddImage(KitArt.Capsule, Width, Height, Palette.Plum).Node;

    /// <summary>Sliced, so that it keeps its round end however short it is.</summary>
    public static Image AddFill(this Node bar, Sprite sprite)
    {
        var fill = bar.AddImage(sprite);
        (fill.Mode, fill.DetailScale) = (ImageMode.FillRight, Height / sprite.PixelSize.Y);
        return fill;
    }

    public static Label AddCount(this Node bar) => bar.AddLabel("", CountStyle);
}
