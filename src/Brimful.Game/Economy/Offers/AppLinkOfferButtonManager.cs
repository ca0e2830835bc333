/*
 * Looks up the store address in the configuration at each use, both to decide whether the offer
 * stands and to open the page on a click of its slot's button.
 */
using Brimful.Common.AppServices;

namespace Brimful.Offers;

/// <summary>Links to this game's page in one store, whenever the configuration names a store and has that page.</summary>
public sealed class AppLinkOfferButtonManager : OfferButtonManager
{
    public enum AppStoreCategory
    {
        iOS = 0,
        Android = 1,
    }

    public required OfferButtonSlot ButtonSlot { get; init; }

    public required AppStoreCategory Category { get; init; }

    private string Address => App.Current.Config.StoreAddress(GameHelper.StoreName, Category switch
    {
        AppStoreCategory.iOS => AppStore.IPhone,
        AppStoreCategory.Android => AppStore.Android,
        _ => throw new ArgumentOutOfRangeException(nameof(Category), Category, null),
    });

    /// <summary>
    /// The store check comes first, so that no address is looked up when the configuration has
    /// AppStore.None.
    /// </summary>
    public override bool IsAvailable() => App.Current.Config.Store != AppStore.None && Address != "";

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute()
    {
        // A false result means that no page was opened, so the player gets the error prompt
        // instead.
        if (!App.Current.OpenAddress(Address))
            Refuse();
    }

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;
}
