namespace Brimful.Common.AppServices;

/// <summary>Fetches the remote configuration at its creation, and again at a restart once enough real time has passed.</summary>
public sealed class ConfigFetcher : Singleton<ConfigFetcher>, IRestart
{
    /// <summary>Never raised: a fetch is no restart that anyone could follow.</summary>
    public event EventHandler? Restarted
    {
        add { }
        remove { }
    }

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public required string EnvironmentId { get; init; }

    /// <summary>The least real time, in seconds, from a completed fetch to one that a restart begins.</summary>
    public int UpdateInterval { get; init; } = 600;

    public bool IsFetching { get; private set; }

    /// <summary>Completed fetches, failed ones included.</summary>
    public int FetchCount { get; private set; }

    public float LastFetchTime { get; private set; }

    protected override bool IsPersistent => false;

    private static RemoteConfig Service => App.Current.RemoteConfig;

    public void Fetch()
    {
        if (IsFetching)
            return;

        IsFetching = true;
        Service.Fetch();
    }

    public void Restart()
    {
        if (Time.Real - LastFetchTime >= UpdateInterval)
            Fetch();
    }

    protected override void OnInstanceCreated()
    {
        Service.EnvironmentId = EnvironmentId;
        Service.FetchCompleted += OnFetchCompleted;
        Fetch();
        RestartRuntimeSet.Add(this);
    }

    protected override void OnDisposed()
    {
        RestartRuntimeSet.Remove(this);
        Service.FetchCompleted -= OnFetchCompleted;
    }

    private void OnFetchCompleted(FetchStatus status)
    {
        FetchCount++;
        LastFetchTime = Time.Real;
        IsFetching = false;
    }
}
