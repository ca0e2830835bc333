/*
 * Holds one skin with its prices and turns clicks on its two buttons into purchase events.
 * Initialize fills the card and opens it to clicks, and SetOwned or SetLocked then shows whether
 * it is still for sale. The card does not sell anything itself: a listener does, reading the skin
 * and the costs from the card.
 */
using Brimful.Skins;

namespace Brimful.DailyOffers;

/// <summary>One skin of the offer with its two prices. It ignores clicks until it has been given a skin for this showing.</summary>
public sealed class SkinOfferPresenter : Component
{
    public event EventHandler? CoinPurchaseRequested;

    public event EventHandler? GemPurchaseRequested;

    /// <summary>The card has been set owned (true) or locked.</summary>
    public event EventHandler<bool>? Refreshed;

    public required SkinCard SkinCard { get; init; }

    public required PeriodicOfferPurchaseButton CoinPurchaseButton { get; init; }

    public required PeriodicOfferPurchaseButton GemPurchaseButton { get; init; }

    /// <summary>
    /// True from Initialize until deactivation. Besides gating the clicks, it tells
    /// PeriodicOfferPresenter where the filled cards end.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public int CoinCost { get; private set; }

    public int GemCost { get; private set; }

    public SkinDefinition Skin => SkinCard.Definition ?? throw new InvalidOperationException("The card has been given no skin.");

    public void Initialize(SkinDefinition definition, int coinCost, int gemCost)
    {
        (CoinCost, GemCost) = (coinCost, gemCost);
        SkinCard.SetDefinition(definition);
        CoinPurchaseButton.PriceLabel.SetNumber(coinCost);
        GemPurchaseButton.PriceLabel.SetNumber(gemCost);
        IsInitialized = true;
    }

    public void SetOwned() => Show(isOwned: true);

    public void SetLocked() => Show(isOwned: false);

    protected override void OnCreate()
    {
        // The event is read anew at each click, so handlers added after OnCreate are called too.
        // Passing its value once would fix the list as it stood then.
        CoinPurchaseButton.Button.Clicked += () => Request(CoinPurchaseRequested);
        GemPurchaseButton.Button.Clicked += () => Request(GemPurchaseRequested);
    }

    protected override void OnDeactivated() => IsInitialized = false;

    private void Request(EventHandler? purchase)
    {
        if (IsInitialized)
            purchase?.Invoke(this);
    }

    private void Show(bool isOwned)
    {
        SkinCard.SetIsOwned(isOwned);
        // An owned skin loses both price buttons, so it cannot be bought again from here.
        CoinPurchaseButton.Node.SetActive(!isOwned);
        GemPurchaseButton.Node.SetActive(!isOwned);
        Refreshed?.Invoke(this, isOwned);
    }
}
