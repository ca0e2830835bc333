/*
 * Fills a card from a skin definition: SetDefinition hands the picture to the SkinIcon and picks
 * one of four backgrounds by rarity. Ownership is set apart through SetIsOwned, so a card reused
 * for another skin keeps its old tick until that is called too.
 */
namespace Brimful.Skins;

/// <summary>A skin's picture on the colour of its rarity.</summary>
public sealed class SkinCard : Component
{
    public required SkinIcon Icon { get; init; }

    public Label? Name { get; init; }

    public Node? OwnershipTick { get; init; }

    public required Image Background { get; init; }

    public required Sprite CommonBackground { get; init; }

    public required Sprite RareBackground { get; init; }

    public required Sprite EpicBackground { get; init; }

    public required Sprite LegendaryBackground { get; init; }

    public SkinDefinition? Definition { get; private set; }

    public void SetDefinition(SkinDefinition definition)
    {
        Definition = definition;
        Icon.SetIcon(definition);
        // A rarity outside the four throws here, after the definition and icon have already
        // changed.
        Background.Sprite = definition.Rarity switch
        {
            Rarity.Common => CommonBackground,
            Rarity.Rare => RareBackground,
            Rarity.Epic => EpicBackground,
            Rarity.Legendary => LegendaryBackground,
            _ => throw new ArgumentOutOfRangeException(nameof(definition.Rarity)),
        };
        Name?.Text = definition.Name;
    }

    public void SetIsOwned(bool isOwned) => OwnershipTick?.SetActive(isOwned);
}
