namespace Brimful.Common.Advertisements.House;

internal sealed class HouseFullScreenAd(HouseAds ads, Func<IAdScreen?> screen) : IRewardedAd
{
    private bool _isDestroyed;

    public event Action? Loaded;

    public event Action? FailedToLoad;

    public event Action? FailedToShow;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? RewardEarned;

    public bool IsLoaded { get; private set; }

    public void Load(AdRequest request) => ads.Request(request, isFilled =>
    {
        IsLoaded = isFilled && !_isDestroyed;
        (IsLoaded ? Loaded : FailedToLoad)?.Invoke();
    });

    public void Show()
    {
        // The screen comes up at once, so that no click slips through to the game while the answer is on its way.
        var isShown = IsLoaded && !ads.Failing.HasFlag(AdCall.Show) && screen()?.Present(OnWatched, OnClosed) == true;
        IsLoaded = false;
        ads.Later(() => (isShown ? Opening : FailedToShow)?.Invoke());
    }

    public void Destroy() => (_isDestroyed, IsLoaded) = (true, false);

    private void OnWatched() => ads.Later(() => RewardEarned?.Invoke());

    private void OnClosed() => ads.Later(() => Closed?.Invoke());
}
