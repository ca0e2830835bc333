/*
 * Sets the rules of the daily offer: which skins can be drawn, what they cost and how the time
 * left is shown. The manager draws through the generator, while the costs stand apart and are
 * handed to the dialog's presenter. Manager and countdown read the same Shared.Clock, so they
 * agree on the time.
 */
using Brimful.Content.Skins;
using Brimful.DailyOffers;
using Brimful.Skins;

namespace Brimful.Content.Offers;

/// <summary>What the daily offer holds and costs. Knowing what one gets is dearer than the 100 coins of a mystery prize.</summary>
public static class DailyOffer
{
    public static PeriodicOfferManager Manager =>
        Asset.Once(() => new PeriodicOfferManager { PeriodicOfferGenerator = Generator, Clock = Shared.Clock });

    /// <summary>
    /// The caps add up to six for three places, so a draw can hold at most two Commons and at most
    /// one Legendary.
    /// </summary>
    public static PeriodicOfferGenerator Generator => Asset.Once(() => new PeriodicOfferGenerator
    {
        SkinDirectory = SkinCatalog.Directory,
        RarityWeights = [new(Rarity.Common, 40), new(Rarity.Rare, 30), new(Rarity.Epic, 20), new(Rarity.Legendary, 10)],
        RarityMaxCount = [new(Rarity.Common, 2), new(Rarity.Rare, 2), new(Rarity.Epic, 1), new(Rarity.Legendary, 1)],
        RewardSkinCategories = [SkinCategory.Popcorn, SkinCategory.Tap, SkinCategory.Pot],
    });

    public static RarityValues CoinCosts => Asset.Once(() => new RarityValues
    {
        Values = [new(Rarity.Common, 120), new(Rarity.Rare, 180), new(Rarity.Epic, 280), new(Rarity.Legendary, 450)],
    });

    /// <summary>About two duplicates of the same rarity.</summary>
    public static RarityValues GemCosts => Asset.Once(() => new RarityValues
    {
        Values = [new(Rarity.Common, 15), new(Rarity.Rare, 30), new(Rarity.Epic, 60), new(Rarity.Legendary, 120)],
    });

    public static PeriodicOfferTimerText AddCountdown(this Label label) =>
        label.Node.Add(new PeriodicOfferTimerText { Clock = Shared.Clock, Label = label, PreText = "Only", PostText = "left!" });
}
