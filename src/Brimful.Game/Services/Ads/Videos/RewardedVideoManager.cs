/*
 * Runs a small state machine over a single ad object. The ad's event handlers only record a state,
 * a time or an earned reward, and Tick acts on them. LoadNewAd begins the cycle at start, after a
 * close, and after a failure once the wait is over. Show stores the caller's callback and hands
 * over to the ad, and the first tick that finds the state closed or failed gives the answer.
 */
namespace Brimful.Common.Advertisements.Videos;

/// <summary>Keeps one rewarded video loaded, shows it, and tells the caller afterwards whether the reward was earned.</summary>
/// <remarks>There is no instance until the ad service is ready, which may be never.</remarks>
public sealed class RewardedVideoManager : Singleton<RewardedVideoManager>
{
    private State _state;
    private IRewardedAd? _rewardedAd;
    /// <summary>
    /// Set by Show and cleared by LoadNewAd. It stops a second Show from using the same ad while
    /// the state is still Loaded, before the ad reports that it is opening.
    /// </summary>
    private bool _isRewardedAdConsumed;
    private bool _isRewardEarned;
    private Action<bool>? _rewardCallback;
    private float _lastFailureTimeStamp;
    /// <summary>
    /// Refreshed at creation and on each tick. The ad's handlers take their times from this copy,
    /// so a stamp can lag by about a frame.
    /// </summary>
    private float _realtimeSinceStartupCopy;

    /// <summary>Raised inside <see cref="Show"/>. Either <see cref="Closed"/> or <see cref="ShowFailed"/> follows.</summary>
    public event EventHandler? Opened;

    public event EventHandler? Closed;

    public event EventHandler? ShowFailed;

    private enum State
    {
        Uninitialized,
        Loading,
        Loaded,
        Opening,
        Closed,
        FailedToLoad,
        FailedToShow,
    }

    public string AndroidAdUnitID { get; init; } = "";

    public string IOSAdUnitID { get; init; } = "";

    /// <summary>Seconds of real time from a failure to the next request.</summary>
    public int LoadFailRequestStep { get; init; } = 20;

    public float LastOpenRealTimeStamp { get; private set; } = float.MinValue;

    public int OpenCounter { get; private set; }

    public bool IsReadyToShow() => _rewardedAd is { IsLoaded: true } && !_isRewardedAdConsumed && _state == State.Loaded;

    /// <summary>Calls back exactly once: at once with false when no video is ready, otherwise from a later tick.</summary>
    public void Show(Action<bool> callback)
    {
        if (!IsReadyToShow())
        {
            callback(false);
            return;
        }

        _rewardCallback = callback;
        _isRewardEarned = false;
        _isRewardedAdConsumed = true;
        Opened?.Invoke(this);
        _rewardedAd?.Show();
    }

    protected override void OnInstanceCreated() => _realtimeSinceStartupCopy = Time.Real;

    protected override void OnStart() => LoadNewAd();

    protected override void Tick()
    {
        _realtimeSinceStartupCopy = Time.Real;
        if (_state == State.Closed)
        {
            // The callback runs while the state is still Closed, so a Show made from inside it is
            // answered with false.
            Answer(_isRewardEarned);
            Closed?.Invoke(this);
            LoadNewAd();
        }
        else if (_state is State.FailedToLoad or State.FailedToShow)
        {
            // This branch repeats on each tick of the wait, but Answer empties the callback, so a
            // failed showing raises ShowFailed once and a failed load with nobody waiting raises
            // nothing.
            if (_rewardCallback is not null)
                ShowFailed?.Invoke(this);
            Answer(false);
            // With a step of 20, a failure stamped at 100 is retried on the first tick past 120.
            if (Time.Real - _lastFailureTimeStamp > LoadFailRequestStep)
                LoadNewAd();
        }
    }

    protected override void OnDisposed() => Clear();

    private void Answer(bool isEarned)
    {
        var callback = _rewardCallback;
        _rewardCallback = null;
        _isRewardEarned = false;
        callback?.Invoke(isEarned);
    }

    private void LoadNewAd()
    {
        if (!Enabled)
            return;

        Clear();
        var ad = _rewardedAd = AdHelper.Service.CreateRewarded(AdHelper.UnitID(AndroidAdUnitID, IOSAdUnitID));
        ad.Loaded += OnLoaded;
        ad.FailedToLoad += OnFailedToLoad;
        ad.FailedToShow += OnFailedToShow;
        ad.Opening += OnOpening;
        ad.Closed += OnClosed;
        ad.RewardEarned += OnRewardEarned;
        // Set before Load, so that an event raised from inside Load is not overwritten.
        _state = State.Loading;
        _isRewardedAdConsumed = false;
        ad.Load(AdHelper.NewRequest());
    }

    private void Clear()
    {
        if (_rewardedAd is not { } ad)
            return;

        // The handlers come off before Destroy, so that nothing the old ad still raises can change
        // the state kept for its successor.
        ad.Loaded -= OnLoaded;
        ad.FailedToLoad -= OnFailedToLoad;
        ad.FailedToShow -= OnFailedToShow;
        ad.Opening -= OnOpening;
        ad.Closed -= OnClosed;
        ad.RewardEarned -= OnRewardEarned;
        ad.Destroy();
        _rewardedAd = null;
    }

    private void OnLoaded() => _state = State.Loaded;

    private void OnFailedToLoad() => (_state, _lastFailureTimeStamp) = (State.FailedToLoad, _realtimeSinceStartupCopy);

    private void OnFailedToShow() => (_state, _lastFailureTimeStamp) = (State.FailedToShow, _realtimeSinceStartupCopy);

    private void OnOpening()
    {
        LastOpenRealTimeStamp = _realtimeSinceStartupCopy;
        OpenCounter++;
        _state = State.Opening;
    }

    private void OnClosed() => _state = State.Closed;

    private void OnRewardEarned() => _isRewardEarned = true;
}
