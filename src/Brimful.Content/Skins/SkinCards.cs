using Brimful.Skins;

namespace Brimful.Content.Skins;

/// <summary>Skins as the screens show them.</summary>
public static class SkinCards
{
    /// <summary>A card's height for a width of 1.</summary>
    public const float Aspect = 1.15f;

    public static Sprite Background(Rarity rarity) => Art.Get($"skins/cards/{rarity.ToString().ToLowerInvariant()}");

    /// <summary>A card in the colour of the rarity, with room for the name at its foot and the owner's tick on its corner.</summary>
    public static SkinCard AddSkinCard(this Node parent, float width, bool hasName = false, bool hasTick = false)
    {
        var card = parent.AddArea("Card", width, width * Aspect);
        var background = card.AddImage(Background(Rarity.Common)).Stretched();
        var icon = card.AddSkinIcon(width * 0.8f).At(0, hasName ? width * 0.08f : 0);
        var name = hasName ? card.AddLabel("", TextStyles.Plain with { Size = width * 0.14f }, width * 0.84f) : null;
        var tick = hasTick ? card.AddImage(Paint.Green.Disc(width * 0.3f)).Named("Owned") : null;
        tick?.Node.AddImage(Icons.Check, width * 0.2f, width * 0.2f);
        return card.Add(new SkinCard
        {
            Icon = icon,
            Name = name?.At(0, -width * 0.4f),
            OwnershipTick = tick?.Anchored(Anchor.TopRight, -width * 0.1f, -width * 0.1f).Hidden().Node,
            Background = background,
            CommonBackground = Background(Rarity.Common),
            RareBackground = Background(Rarity.Rare),
            EpicBackground = Background(Rarity.Epic),
            LegendaryBackground = Background(Rarity.Legendary),
        });
    }

    /// <summary>A square that a skin of any category fills.</summary>
    public static SkinIcon AddSkinIcon(this Node parent, float size)
    {
        const float PopcornDrawing = 92, TapDrawing = 112;
        var node = parent.AddArea("Icon", size, size);
        return node.Add(new SkinIcon
        {
            PopcornIcon = Picture("Popcorn", size / PopcornDrawing),
            TapIcon = Picture("Tap", size / TapDrawing),
            PotIcon = Picture("Pot", 1.08f),
        });

        Image Picture(string name, float scale) => node.AddArea(name, size, size).Scaled(scale).Hidden().Add<Image>();
    }
}
