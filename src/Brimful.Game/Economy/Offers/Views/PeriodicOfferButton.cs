using Brimful.DailyOffers;
using Brimful.SkinCollection;
using Brimful.Skins;

namespace Brimful.Offers;

/// <summary>Previews the daily offer on its button, and turns to the next one at midnight.</summary>
public sealed class PeriodicOfferButton : Component
{
    private PeriodicOffer? _offer;
    private float _lastSkinCardsRefresh;

    public required PeriodicOfferManager PeriodicOfferManager { get; init; }

    public required SkinDirectory SkinDirectory { get; init; }

    public required PeriodicOfferTimerText TimerText { get; init; }

    /// <summary>In real seconds.</summary>
    public float SkinCardsRefreshStep { get; init; } = 0.1f;

    public required IReadOnlyList<SkinCardCellView> SkinCards { get; init; }

    protected override void OnActivated() => RefreshSkinCards();

    protected override void Tick()
    {
        if (Time.Real - _lastSkinCardsRefresh > SkinCardsRefreshStep)
            RefreshSkinCards();
    }

    protected override void OnDeactivated() => _offer = null;

    private void RefreshSkinCards()
    {
        _lastSkinCardsRefresh = Time.Real;

        // Asking parses the stored history, and an offer is not replaced while it is valid.
        if (_offer is not null && PeriodicOfferManager.IsDateValid(_offer.ExpirationDate))
            return;

        _offer = PeriodicOfferManager.GetActiveOffer();
        if (_offer is null)
            return;

        TimerText.Initialize(_offer);
        SkinCardCellView.Deal(SkinCards, SkinDirectory.GetSkinsByRarity(_offer.SkinIDs).ConvertAll(skin => new SkinCardData(skin)));
    }
}
