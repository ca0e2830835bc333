/*
 * Draws nothing itself: once loaded and not hidden, it puts itself in the ShownBanner slot of the
 * house ads, from which VisibleBanner is read.
 */
namespace Brimful.Common.Advertisements.House;

internal sealed class HouseBannerView(HouseAds ads, AdPosition position) : IBannerView
{
    private bool _isLoaded, _isHidden;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public AdPosition Position => position;

    public float HeightInPixels => Viewport.Size.Y * HouseAds.BannerShare;

    public void Load(AdRequest request) => ads.Request(request, isFilled =>
    {
        _isLoaded = isFilled;
        // Applies the current wish to the new result: a Hide during loading still holds, and a
        // failed reload clears the slot.
        SetHidden(_isHidden);
        (isFilled ? Loaded : FailedToLoad)?.Invoke();
    });

    public void Show() => SetHidden(false);

    public void Hide() => SetHidden(true);

    public void Destroy() => SetHidden(true);

    private void SetHidden(bool isHidden)
    {
        _isHidden = isHidden;
        // Another view may hold the slot, so this one clears it only if it is its own.
        if (_isLoaded && !isHidden)
            ads.ShownBanner = this;
        else if (ads.ShownBanner == this)
            ads.ShownBanner = null;
    }
}
