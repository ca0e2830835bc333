namespace Brimful.DailyOffers;

/// <summary>A price on a button. One that the player cannot afford looks dull, but can be pressed to learn why.</summary>
public sealed class PeriodicOfferPurchaseButton : Component
{
    public required Button Button { get; init; }

    public required Label PriceLabel { get; init; }

    public required Image Background { get; init; }

    public required Sprite ActiveBackground { get; init; }

    public required Sprite InactiveBackground { get; init; }

    public void SetAvailability(bool isAvailable) => Background.Sprite = isAvailable ? ActiveBackground : InactiveBackground;
}
