namespace Brimful.Common.Advertisements.Interstitials;

/// <summary>Keeps one full-screen ad loaded: a new one after each showing, and another try a while after each failure.</summary>
public sealed class Interstitial : Component
{
    private State _state;
    private IFullScreenAd? _interstitialAd;
    private float _lastFailureAdRequest;
    private float _realtimeSinceStartupCopy;

    /// <summary>Raised inside <see cref="Show"/>, before the ad is on screen.</summary>
    public event EventHandler? Opened;

    /// <summary>Raised once after every <see cref="Opened"/>, always from a tick, also when the ad could not be shown.</summary>
    public event EventHandler? Closed;

    private enum State
    {
        Uninitialized,
        Loading,
        Loaded,
        Opening,
        Closed,
        FailedToLoad,
    }

    public string AndroidAdUnitID { get; init; } = "";

    public string IOSAdUnitID { get; init; } = "";

    /// <summary>Seconds of real time from a failure to the next request.</summary>
    public int LoadFailRequestStep { get; init; } = 20;

    public bool IsReadyToShow() => _interstitialAd is { IsLoaded: true } && _state == State.Loaded;

    public bool Show()
    {
        if (!IsReadyToShow())
            return false;

        Opened?.Invoke(this);
        _interstitialAd?.Show();
        return true;
    }

    protected override void OnCreate() => _realtimeSinceStartupCopy = Time.Real;

    protected override void OnStart() => LoadNewAd();

    protected override void Tick()
    {
        _realtimeSinceStartupCopy = Time.Real;
        if (_state == State.Closed)
        {
            try
            {
                Closed?.Invoke(this);
            }
            finally
            {
                // A listener that fails must not have the close repeated every frame.
                LoadNewAd();
            }
        }
        else if (_state == State.FailedToLoad && Time.Real - _lastFailureAdRequest > LoadFailRequestStep)
        {
            LoadNewAd();
        }
    }

    protected override void OnDisposed() => Clear();

    private void LoadNewAd()
    {
        Clear();
        var ad = _interstitialAd = AdHelper.Service.CreateInterstitial(AdHelper.UnitID(AndroidAdUnitID, IOSAdUnitID));
        ad.Loaded += OnLoaded;
        ad.FailedToLoad += OnFailedToLoad;
        ad.Opening += OnOpening;
        ad.Closed += OnClosed;

        // Callers wait behind the cover for the close, so a failure has to count as one.
        ad.FailedToShow += OnClosed;
        _state = State.Loading;
        ad.Load(AdHelper.NewRequest());
    }

    private void Clear()
    {
        if (_interstitialAd is not { } ad)
            return;

        ad.Loaded -= OnLoaded;
        ad.FailedToLoad -= OnFailedToLoad;
        ad.Opening -= OnOpening;
        ad.Closed -= OnClosed;
        ad.FailedToShow -= OnClosed;
        ad.Destroy();
        _interstitialAd = null;
    }

    private void OnLoaded() => _state = State.Loaded;

    private void OnFailedToLoad() => (_state, _lastFailureAdRequest) = (State.FailedToLoad, _realtimeSinceStartupCopy);

    private void OnOpening() => _state = State.Opening;

    private void OnClosed() => _state = State.Closed;
}
