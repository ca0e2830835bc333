/*
 * Two fields drive the banner: _visibility holds what callers last asked for, and _state holds how
 * far the current request has come. Show creates the view and sends the first request, or just
 * shows a view that exists already. The view's events only set _state, and Tick reads it to send a
 * new request after a failure.
 */
namespace Brimful.Common.Advertisements.Banners;

public enum BannerVisibility
{
    Hidden,
    Visible,
}

/// <summary>The live banners.</summary>
public sealed class BannerRuntimeSet : RuntimeSet<Banner>;

/// <summary>The banner's view: made at its first showing, kept while hidden, and asked again when a load fails.</summary>
public sealed class Banner : Component
{
    private BannerVisibility _visibility;
    private IBannerView? _view;
    private BannerState _state;
    private float _lastFailureTimeStamp;
    /// <summary>
    /// The clock as of the last tick. Ad callbacks may come at any time, so the failure handler
    /// takes its time from here.
    /// </summary>
    private float _realtimeSinceStartupCopy;

    private enum BannerState
    {
        Uninitialized,
        Loading,
        Loaded,
        FailedToLoad,
    }

    public string AndroidAdUnitID { get; init; } = "";

    public string IOSAdUnitID { get; init; } = "";

    public AdPosition Position { get; init; } = AdPosition.Bottom;

    public required BannerRuntimeSet BannerRuntimeSet { get; init; }

    /// <summary>Seconds of real time from a failure to the next request.</summary>
    public int LoadFailRequestStep { get; init; } = 20;

    public void Show()
    {
        if (_visibility == BannerVisibility.Visible)
            return;

        // Noted even while inactive, so that OnActivated can show the view later.
        _visibility = BannerVisibility.Visible;
        if (IsActiveAndEnabled)
            ShowView();
    }

    public void Hide()
    {
        if (_visibility == BannerVisibility.Hidden)
            return;

        _visibility = BannerVisibility.Hidden;
        _view?.Hide();
    }

    protected override void OnCreate() => _realtimeSinceStartupCopy = Time.Real;

    protected override void OnActivated()
    {
        BannerRuntimeSet.Add(this);
        if (_visibility == BannerVisibility.Visible)
            ShowView();
    }

    protected override void Tick()
    {
        _realtimeSinceStartupCopy = Time.Real;
        // With a step of 20, a failure stamped at 100 is followed by a request in the first active
        // tick after 120, even if the banner is hidden by then.
        if (_state == BannerState.FailedToLoad && Time.Real - _lastFailureTimeStamp > LoadFailRequestStep)
            LoadNewAdRequest();
    }

    protected override void OnDeactivated()
    {
        BannerRuntimeSet.Remove(this);
        // This also resets the wish, so a reactivated banner stays hidden until Show is called
        // again.
        Hide();
    }

    protected override void OnDisposed()
    {
        if (_view is null)
            return;

        // Detached before Destroy, so that a late answer no longer changes the state.
        _view.Loaded -= OnLoaded;
        _view.FailedToLoad -= OnFailedToLoad;
        _view.Destroy();
        _view = null;
    }

    private void ShowView()
    {
        // Also while it loads: it may have been hidden meanwhile, and nothing else would show it again.
        if (_view is not null)
        {
            _view.Show();
            return;
        }

        _view = AdHelper.Service.CreateBanner(AdHelper.UnitID(AndroidAdUnitID, IOSAdUnitID), Position);
        _view.Loaded += OnLoaded;
        _view.FailedToLoad += OnFailedToLoad;
        LoadNewAdRequest();
    }

    private void LoadNewAdRequest()
    {
        _state = BannerState.Loading;
        _view?.Load(AdHelper.NewRequest());
    }

    private void OnLoaded() => _state = BannerState.Loaded;

    private void OnFailedToLoad() => (_state, _lastFailureTimeStamp) = (BannerState.FailedToLoad, _realtimeSinceStartupCopy);
}
