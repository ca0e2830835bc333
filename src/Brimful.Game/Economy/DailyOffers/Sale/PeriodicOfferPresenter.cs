/*
 * Spreads an offer's skins over a fixed row of cards and shows each card as owned or for sale.
 * Initialize fills the cards and then calls RefreshOffers, which the Refresh override also calls,
 * so ownership and balances are judged in one place. CanPresent is to be asked first, as it tells
 * whether there is a skin to show.
 */
using Brimful.Skins;

namespace Brimful.DailyOffers;

/// <summary>Lays an offer out on the cards, cheapest first, and keeps them in step with what the player owns and can afford.</summary>
public sealed class PeriodicOfferPresenter() : DataFollower(PlayerDataKey.UnlockedSkins, PlayerDataKey.Coins, PlayerDataKey.Gems)
{
    public required SkinDirectory SkinDirectory { get; init; }

    public required RarityValues RarityCoinCosts { get; init; }

    /// <summary>The prices in gems.</summary>
    public required RarityValues RarityTokenCosts { get; init; }

    public required IReadOnlyList<SkinOfferPresenter> Offers { get; init; }

    public bool CanPresent(PeriodicOffer offer) => SkinDirectory.GetSkinsByRarity(offer.SkinIDs).Count > 0;

    public void Initialize(PeriodicOffer offer)
    {
        var skins = SkinDirectory.GetSkinsByRarity(offer.SkinIDs);
        for (var i = 0; i < Offers.Count; i++)
        {
            // Cards without a skin are hidden: with two skins and three cards, the third is
            // switched off.
            Offers[i].Node.SetActive(i < skins.Count);
            if (i < skins.Count)
                Offers[i].Initialize(skins[i], RarityCoinCosts.GetValue(skins[i].Rarity), RarityTokenCosts.GetValue(skins[i].Rarity));
        }

        RefreshOffers();
    }

    public void RefreshOffers()
    {
        var data = DataManager.Instance;
        var owned = data.GetUnlockedSkins();
        // Cards are filled from the front, so the first one not initialised ends the row. Before
        // Initialize this loop does nothing, and card.Skin is not read on an empty card, where it
        // could throw.
        foreach (var card in Offers.TakeWhile(card => card.IsInitialized))
        {
            if (owned.Contains(card.Skin.ID))
            {
                card.SetOwned();
                continue;
            }

            card.SetLocked();
            card.CoinPurchaseButton.SetAvailability(data.GetInt(PlayerDataKey.Coins) >= card.CoinCost);
            card.GemPurchaseButton.SetAvailability(data.GetInt(PlayerDataKey.Gems) >= card.GemCost);
        }
    }

    protected override void Refresh() => RefreshOffers();
}
