namespace Brimful.Skins;

/// <summary>A skin's picture. Each category has an image of its own, so that each can be scaled to suit its drawings.</summary>
public sealed class SkinIcon : Component
{
    public required Image PopcornIcon { get; init; }

    public required Image TapIcon { get; init; }

    /// <summary>Keeps its authored size; the other two take their sprite's.</summary>
    public required Image PotIcon { get; init; }

    public void SetIcon(SkinDefinition definition)
    {
        var image = definition.Category switch
        {
            SkinCategory.Popcorn => PopcornIcon,
            SkinCategory.Tap => TapIcon,
            SkinCategory.Pot => PotIcon,
            _ => throw new ArgumentOutOfRangeException(nameof(definition.Category)),
        };
        image.Sprite = definition.Icon;
        if (image != PotIcon)
            image.Box.Size = definition.Icon.PixelSize;

        PopcornIcon.Node.SetActive(image == PopcornIcon);
        TapIcon.Node.SetActive(image == TapIcon);
        PotIcon.Node.SetActive(image == PotIcon);
    }

    public void RemoveIcon() => PopcornIcon.Sprite = TapIcon.Sprite = PotIcon.Sprite = null;
}
