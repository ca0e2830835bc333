/*
 * Fills a game-over wall with offers. AddOffers calls one method per kind of offer, and the order
 * of those calls is their ranking. The methods here make an offer manager, give it button slots
 * whose faces are drawn by callbacks, and pass it to the private Add, which puts it on the wall's
 * screen and in its hierarchy. Most faces share a layout of title above detail with a picture at
 * either side; the daily offer's shows a countdown and three cards instead.
 */
using Brimful.Content.GameOver;
using Brimful.Content.Menus;
using Brimful.Content.Rewards;
using Brimful.Content.Skins;
using Brimful.Content.Voices;
using Brimful.GameDirectors;
using Brimful.Offers;
using Brimful.SkinCollection;
using static Brimful.Offers.AppLinkOfferButtonManager;

namespace Brimful.Content.Offers;

/// <summary>The offers of a game-over wall. The one that is added first is the most wanted, and stands highest.</summary>
public static class WallOffers
{
    /// <summary>
    /// Text of the full 330 ends 165 from the middle, and the left picture, 92 wide and centred at
    /// 218, begins at 172, which leaves 7 between them.
    /// </summary>
    private const float TitleY = 25, DetailY = -27, TextWidth = 330, SideX = 218;

    private static readonly TextStyle TitleStyle = TextStyles.Plain with { Size = 42 };

    public static void AddOffers(this OfferWall wall, GameDirector director)
    {
        wall.AddDailyOffer();
        wall.AddSkinPrizeOffer();
        wall.AddCoinOffer(director);
        wall.AddRateOffer();
        wall.AddGameOffer();
        wall.AddRecordOffer();
        wall.AddChangeSkinOffer();
        wall.AddAppLinkOffers();
    }

    /// <summary>
    /// The button, its preview and the dialog all take their manager from DailyOffer.Manager, so
    /// that what the wall promises is what the dialog sells.
    /// </summary>
    public static void AddDailyOffer(this OfferWall wall) => wall.Add(new PeriodicOfferButtonManager
    {
        ButtonSlot = wall.AddSlot("Daily offer", Paint.Violet, AddDailyPreview),
        Dialog = DailyOfferDialog.Template,
        PeriodicOfferManager = DailyOffer.Manager,
    });

    public static void AddSkinPrizeOffer(this OfferWall wall) => wall.Add(new SkinPrizeOfferButtonManager
    {
        ButtonSlot = wall.AddSlot("Skin prize", Paint.Gold, face =>
        {
            face.AddTitle("Skin prize", Icons.Gift, Art.Get("rewards/skin-kernel"));
            var price = face.AddRow("Price", 44, spacing: 8).At(0, DetailY).Node;
            price.AddLabel("Pop one for", TextStyles.Small);
            price.AddImage(Icons.Coin, 42, 42);
            // The price is read from the economy and not written into the text, so a change of
            // cost needs no change here.
            price.AddLabel("", TextStyles.Small).SetNumber(Economy.PrizeCoinCost);
        }),
        RewardAvailability = Economy.Availability,
        RewardSetGenerator = Economy.SkinPrizes,
        Dialog = RewardDialogs.SkinKernels,
    });

    public static void AddRateOffer(this OfferWall wall) => wall.Add(new RateOfferButtonManager
    {
        ButtonSlot = wall.AddSlot("Rate Brimful", Paint.Sky, face =>
        {
            face.AddTitle("Rate Brimful", Icons.Heart, KitArt.Mascot);
            var stars = face.AddRow("Stars", 44, spacing: 4).At(0, DetailY).Node;
            for (var i = 0; i < 5; i++)
                stars.AddImage(Icons.Star, 44, 44);
        }),
    });

    /// <summary>
    /// One manager holds all three rows, so the games take a single place in the ranking.
    /// </summary>
    public static void AddGameOffer(this OfferWall wall) => wall.Add(new GameOfferManager
    {
        SaffrelOfferRow = wall.AddGameRow("Saffrel", "Another game from our kitchen, with a pinch of spice"),
        PemberlynOfferRow = wall.AddGameRow("Pemberlyn", "Another game from our kitchen, for a cosy evening"),
        KettlewickOfferRow = wall.AddGameRow("Kettlewick", "Where the popping began: the edition before Brimful"),
    });

    public static void AddRecordOffer(this OfferWall wall) => wall.Add(new RecordVoicesOfferButtonManager
    {
        ButtonSlot = wall.AddPlainSlot("Record voices", "Make the popcorn talk", Paint.Coral, Icons.Microphone, Icons.Voice),
        ActiveSkin = SkinCatalog.Active,
        SkinDirectory = SkinCatalog.Directory,
        RecordWindowLauncher = wall.Screen.AddRecordWindowLauncher(),
    });

    public static void AddChangeSkinOffer(this OfferWall wall) => wall.Add(new ChangeSkinOfferButtonManager
    {
        ButtonSlot = wall.AddSlot("Change skin", Paint.Sky, face =>
        {
            face.AddTitle("Change skin", Icons.Wardrobe, KitArt.Mascot);
            face.AddCollectionBar().At(0, DetailY);
        }),
        SkinsDialog = CollectionDialog.Template,
    });

    public static void AddAppLinkOffers(this OfferWall wall)
    {
        // Each store gets a manager and a slot of its own, and iPhone, being added first, ranks
        // above Android.
        foreach (var (category, phone) in new[] { (AppStoreCategory.iOS, "iPhone"), (AppStoreCategory.Android, "Android") })
        {
            var slot = wall.AddPlainSlot($"Get it for {phone}", "Pop wherever you go", Paint.Sky, Art.Get("offers/phone"), Icons.Next);
            wall.Add(new AppLinkOfferButtonManager { ButtonSlot = slot, Category = category });
        }
    }

    /// <summary>
    /// The slots are already made when this runs, because the caller's initializer fills the
    /// manager first. Screen.Add hands back the manager, which then goes into the hierarchy, where
    /// the order of adding counts.
    /// </summary>
    private static void Add(this OfferWall wall, OfferButtonManager offer) => wall.Offers.OfferManagerHierarchy.Add(wall.Screen.Add(offer));

    private static void AddTitle(this Node face, string title, Sprite left, Sprite right)
    {
        face.AddLabel(title, TitleStyle, TextWidth).At(0, TitleY);
        face.AddImage(left, 92, 92).At(-SideX, 0);
        face.AddImage(right, 84, 84).At(SideX, 0).Pulsing();
    }

    private static OfferButtonSlot AddPlainSlot(this OfferWall wall, string title, string detail, Paint paint, Sprite left, Sprite right) =>
        wall.AddSlot(title, paint, face =>
        {
            face.AddTitle(title, left, right);
            face.AddLabel(detail, TextStyles.Small, TextWidth).At(0, DetailY);
        });

    /// <summary>
    /// The game's name also finds its picture, lowered the same way whatever the player's language,
    /// so renaming a game means renaming its art under offers too.
    /// </summary>
    private static OfferButtonSlot AddGameRow(this OfferWall wall, string game, string pitch) => wall.AddSlot(game, Paint.Coral, face =>
    {
        face.AddTitle($"Try {game}", Art.Get($"offers/{game.ToLowerInvariant()}"), Icons.Next);
        var ticker = face.AddArea("Pitch", TextWidth, 44).At(0, DetailY);
        // Unlike a plain slot's detail, the label is given no width, so the clipping is what keeps
        // a long pitch within the 330 by 44 area as it scrolls.
        ticker.GetBox().Clips = true;
        var text = ticker.AddLabel($" {pitch} ", TextStyles.Small);
        text.Node.Add<CanvasGroup>();
        ticker.Add(new TextSideScroller { Text = text, ScrollSpeed = 90, ScrollDelay = 1, FadeDuration = 0.5f });
    });

    private static void AddDailyPreview(Node face)
    {
        face.AddLabel("Daily offer", TitleStyle).At(-132, TitleY);
        var timer = face.AddRow("Countdown", 40, spacing: 6).At(-132, DetailY).Node;
        timer.AddImage(Icons.Clock, 38, 38);

        var hand = face.AddRow("Cards", 100, spacing: 2).At(126, 2).Node;
        SkinCardCellView[] cards = [hand.AddCardView(84), hand.AddCardView(84), hand.AddCardView(84)];
        // Within the offers' breath, so that the wall rests between them.
        var wave = hand.Add(new Animator { Unscaled = true }).State("Wave").Loop().Lasting(Celebration.BreathEverySeconds);
        for (var i = 0; i < cards.Length; i++)
        {
            // The cards hop from 0.5, 0.62 and 0.74, and the last is down again at 0.74 + 0.36 =
            // 1.10. What remains of the loop is the pause, so the breath must stay longer than
            // that.
            var start = 0.5f + i * 0.12f;
            wave.Y(cards[i].Node, (start, 0), (start + 0.16f, 12), (start + 0.36f, 0));
        }

        face.Add(new PeriodicOfferButton
        {
            PeriodicOfferManager = DailyOffer.Manager,
            SkinDirectory = SkinCatalog.Directory,
            TimerText = timer.AddLabel("", TextStyles.Small).AddCountdown(),
            SkinCards = cards,
        });
    }
}
