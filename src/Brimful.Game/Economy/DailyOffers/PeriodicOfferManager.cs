namespace Brimful.DailyOffers;

/// <summary>Hands out today's offer, and makes it at the first request after midnight UTC.</summary>
public sealed class PeriodicOfferManager : Asset
{
    private const int SkinsPerOffer = 3;

    private PeriodicOffer? _cachedOffer;
    private bool _isCachedOfferValid, _areAnyOfferSkinsLocked;

    public required PeriodicOfferGenerator PeriodicOfferGenerator { get; init; }

    public required Clock Clock { get; init; }

    /// <summary>Null when there is nothing left to offer.</summary>
    public PeriodicOffer? GetActiveOffer()
    {
        var data = DataManager.Instance;
        var history = data.GetObject<PeriodicOffers>(PlayerDataKey.PeriodicOfferHistory);
        if (history is { Entries: [.., var newest] } && IsDateValid(newest.ExpirationDate))
            return newest;

        if (!PeriodicOfferGenerator.TryGenerateNewOffer(SkinsPerOffer, Clock.GetCurrentDateTime().Date.AddDays(1), out var offer))
            return null;

        data.AddPeriodicOfferToHistory(offer);
        data.Save();
        return offer;
    }

    /// <summary>Whether today's offer still holds a skin that can be bought.</summary>
    public bool IsAvailable() => GetCachedOffer() is not null && _areAnyOfferSkinsLocked;

    /// <summary>Zero when there is no offer.</summary>
    public TimeSpan GetRemainingTime() => GetCachedOffer()?.ExpirationDate - Clock.GetCurrentDateTime() ?? TimeSpan.Zero;

    /// <summary>True within the day before the expiration. One further ahead means that the clock has been set back.</summary>
    public bool IsDateValid(DateTime expiration) => (Clock.GetCurrentDateTime() - expiration).TotalDays is >= -1 and < 0;

    protected override void OnEnabled() => DataManager.Instance.DataChanged += OnDataChanged;

    protected override void OnDisabled() => DataManager.Instance.DataChanged -= OnDataChanged;

    private PeriodicOffer? GetCachedOffer()
    {
        if (!_isCachedOfferValid || _cachedOffer is null || !IsDateValid(_cachedOffer.ExpirationDate))
            RefreshCachedActiveOffer();

        return _cachedOffer;
    }

    private void RefreshCachedActiveOffer()
    {
        _cachedOffer = GetActiveOffer();
        _isCachedOfferValid = true;

        var lockedIDs = _cachedOffer?.SkinIDs.Except(DataManager.Instance.GetUnlockedSkins()) ?? [];
        _areAnyOfferSkinsLocked = PeriodicOfferGenerator.SkinDirectory.GetSkinsByRarity(lockedIDs).Count > 0;
    }

    private void OnDataChanged(object sender, HashSet<string> keys)
    {
        if (keys.Contains(PlayerDataKey.UnlockedSkins))
            _isCachedOfferValid = false;
    }
}
