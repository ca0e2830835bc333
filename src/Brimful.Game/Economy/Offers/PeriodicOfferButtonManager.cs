using Brimful.DailyOffers;

namespace Brimful.Offers;

/// <summary>Leads to the daily offer. Once that is sold out, it stays away for this showing of the wall.</summary>
public sealed class PeriodicOfferButtonManager : OfferButtonManager
{
    private bool _isAvailable;

    public required OfferButtonSlot ButtonSlot { get; init; }

    /// <summary>A template with a <see cref="PeriodicOfferDialog"/> on its root.</summary>
    public required Template Dialog { get; init; }

    public required PeriodicOfferManager PeriodicOfferManager { get; init; }

    public override bool IsAvailable() => _isAvailable = _isAvailable && PeriodicOfferManager.IsAvailable();

    public override OfferButtonSlot GetOfferButtonSlot() => ButtonSlot;

    public void Execute()
    {
        if (IsAvailable())
            GlobalPoolManager.Instance[Dialog].Spawn<PeriodicOfferDialog>().Initialize();
        else
            Refuse();
    }

    protected override void OnCreate() => ButtonSlot.Button.Clicked += Execute;

    protected override void OnActivated() => _isAvailable = PeriodicOfferManager.IsAvailable();
}
