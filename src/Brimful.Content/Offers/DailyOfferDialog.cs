/*
 * Builds the dialog in which today's skins are bought. The template lays out balances, headline,
 * countdown and a shelf of three offers, then joins them: the director gets the manager, the timer
 * and a presenter, and the dialog gets the director. AddOffer makes one place on the shelf, and
 * AddPrice each of its two buttons. An offer's Refreshed event switches its look between for sale
 * and owned.
 */
using Brimful.Content.Menus;
using Brimful.Content.Rewards;
using Brimful.Content.Skins;
using Brimful.DailyOffers;

namespace Brimful.Content.Offers;

/// <summary>Today's three skins, each with a price in coins and one in gems.</summary>
public static class DailyOfferDialog
{
    private const float CardWidth = 208, CardY = 80, PriceHeight = 84;
    /// <summary>
    /// The buttons stand 132 apart and are 84 high, which leaves a gap of 48 for the "or" between
    /// them.
    /// </summary>
    private const float CoinY = -130, GemY = -262;

    /// <summary>A <see cref="PeriodicOfferDialog"/>.</summary>
    public static readonly Template Template = new("DailyOffer", root =>
    {
        root.AddCanvas(CanvasOrder.Dialog);
        root.Add<SpawnManager>();
        var backdrop = root.AddPrizeBackdrop();
        var content = root.AddGroup("Content");
        root.AddOverlayMotion(backdrop, content);

        var page = content.Node;
        page.AddBalances();
        page.AddHeadline(PrizeScreens.Headline("YOUR", "DAILY OFFER"));
        var timer = page.AddRow("Countdown", 52, spacing: 10).At(0, 280).Node;
        timer.AddImage(Icons.Clock, 52, 52);

        var shelf = page.AddRow("Offers", 600, spacing: 18).Node;
        // The purchase handler and the presenter must hold these same three offers, or purchases
        // would be handled for other cards than those on show.
        SkinOfferPresenter[] offers = [shelf.AddOffer(0), shelf.AddOffer(1), shelf.AddOffer(2)];
        shelf.Add(new PeriodicOffersPurchaseRequestHandler { SkinPuchasedDialog = RewardDialogs.SkinPurchased, Offers = offers });
        var director = root.Add(new PeriodicOfferDirector
        {
            PeriodicOfferManager = DailyOffer.Manager,
            TimerText = timer.AddLabel("", TextStyles.Plain).AddCountdown(),
            OfferPresenter = shelf.Add(new PeriodicOfferPresenter
            {
                SkinDirectory = SkinCatalog.Directory,
                RarityCoinCosts = DailyOffer.CoinCosts,
                RarityTokenCosts = DailyOffer.GemCosts,
                Offers = offers,
            }),
        });
        var dialog = root.Add(new PeriodicOfferDialog { Director = director, DeactivationAction = OverlayDeactivationAction.Despawn });
        page.AddButton("Close", Paint.Violet, 280, 88).At(0, -470).OnClick(() => dialog.Close(false)).OnBackKey();
    });

    private static SkinOfferPresenter AddOffer(this Node shelf, int place)
    {
        var node = shelf.AddArea("Offer", CardWidth, 600).Hidden();
        node.AddImage(KitArt.Rounded, CardWidth + 4, 430, Color.Hex(0x24143f, 0.5f)).At(0, -115);
        var card = node.AddSkinCard(CardWidth, hasName: true, hasTick: true).At(0, CardY);
        var showRarity = card.AddRarityTag();
        var or = node.AddLabel("or", TextStyles.Small).At(0, (CoinY + GemY) / 2 - 3).Node;
        var owned = node.AddLabel("Yours!", TextStyles.Gold with { Size = 48 }).At(0, (CoinY + GemY) / 2).Node;
        var offer = node.Add(new SkinOfferPresenter
        {
            SkinCard = card,
            CoinPurchaseButton = node.AddPrice("Pay coins", Icons.Coin, Paint.Green).At(0, CoinY),
            GemPurchaseButton = node.AddPrice("Pay gems", Icons.Gem, Paint.Sky).At(0, GemY),
        });
        // The "or" and "Yours!" share one spot, so just one of them may be active. The rarity
        // waits for a refresh because the card is given no skin while the template is built.
        offer.Refreshed += (_, isOwned) =>
        {
            showRarity();
            or.SetActive(!isOwned);
            owned.SetActive(isOwned);
        };

        // The cards are dealt one after another, and then float out of step.
        var dealt = 0.12f + place * 0.1f;
        var sound = node.AddSound(MenuSounds.Reveal, group: Mix.Interface);
        var animator = node.Add(new Animator { Unscaled = true });
        // Places 0, 1 and 2 are dealt at 0.12, 0.22 and 0.32, each with its sound, and the last
        // card settles at 0.60.
        var deal = animator.State("Deal").Scale(card.Node, (dealt, 0), (dealt + 0.15f, 1.14f), (dealt + 0.28f, 1)).Event(dealt, sound.Play);
        // Float begins and ends at CardY, where the card already rests, so neither the change of
        // state nor the loop makes it jump.
        deal.Then(animator.State("Float").Loop().Y(card.Node, (0, CardY), (0.9f, CardY + 10), (1.8f, CardY)));
        return offer;
    }

    private static PeriodicOfferPurchaseButton AddPrice(this Node parent, string name, Sprite currency, Paint paint)
    {
        const float Width = CardWidth - 20;
        var button = parent.AddButton(name, paint.Slab(PriceHeight), Width, PriceHeight);
        // Label and background both hang on the button's face, so a button without one would throw
        // here.
        return button.Node.Add(new PeriodicOfferPurchaseButton
        {
            Button = button,
            PriceLabel = button.Face!.AddCaption("", currency, Width, PriceHeight),
            Background = button.Face!.Get<Image>(),
            ActiveBackground = paint.Slab(PriceHeight),
            InactiveBackground = Paint.Grey.Slab(PriceHeight),
        });
    }
}
