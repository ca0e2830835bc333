namespace Brimful.DailyOffers;

/// <summary>Sells the skins of today's offer. Once initialised, it fills itself whenever the pool shows it again.</summary>
public sealed class PeriodicOfferDialog : Dialog
{
    private bool _isInitialized;

    public required PeriodicOfferDirector Director { get; init; }

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        if (Node.IsActiveInHierarchy)
            Director.Initialize();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (_isInitialized)
            Director.Initialize();
    }
}
