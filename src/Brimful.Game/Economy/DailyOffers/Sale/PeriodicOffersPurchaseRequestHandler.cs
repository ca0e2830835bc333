/*
 * Turns the purchase events of the offer's cards into sales. OnCreate ties both events of each
 * card to Sell, along with the balance, the way of paying and the refusal that belong to the
 * currency. Sell either launches the refusal or books the sale, saves it and spawns a dialog for
 * the skin.
 */
using Brimful.Rewards;
using Brimful.Skins;

namespace Brimful.DailyOffers;

/// <summary>Sells a card's skin: it is unlocked, selected and paid for in one save.</summary>
public sealed class PeriodicOffersPurchaseRequestHandler : Component
{
    /// <summary>A template with a <see cref="SkinPurchasedDialog"/> on its root.</summary>
    public required Template SkinPuchasedDialog { get; init; }

    public required IReadOnlyList<SkinOfferPresenter> Offers { get; init; }

    private static DataManager Data => DataManager.Instance;

    protected override void OnCreate()
    {
        foreach (var card in Offers)
        {
            // Skin and cost are read when the event arrives, not here, because cards are given
            // their skin later and can be given another.
            card.CoinPurchaseRequested += _ => Sell(card.Skin, card.CoinCost, PlayerDataKey.Coins, Data.ConsumeCoins, "Insufficient Coins");
            card.GemPurchaseRequested += _ => Sell(card.Skin, card.GemCost, PlayerDataKey.Gems, Data.ConsumeGems, "Insufficient Gems");
        }
    }

    private void Sell(SkinDefinition skin, int price, string balanceKey, Action<int> consume, string refusal)
    {
        // A balance equal to the price is enough: 300 coins buy a skin that costs 300.
        if (Data.GetInt(balanceKey) < price)
        {
            PromptLauncher.Instance!.Launch("Error", refusal, PromptButton.Accept);
            return;
        }

        Data.UnlockSkin(skin.ID);
        Data.SetSelectedSkin(skin);
        consume(price);
        Data.Save();
        GlobalPoolManager.Instance[SkinPuchasedDialog].Spawn<SkinPurchasedDialog>().Initialize(skin);
    }
}
