namespace Brimful.Engine.Platform;

public enum FetchStatus
{
    Success,
    Failed,
}

/// <summary>Values that can change without a new build. On a desktop a fetch reads config.json again.</summary>
public sealed class RemoteConfig
{
    private readonly AppConfig _config;

    internal RemoteConfig(AppConfig config) => _config = config;

    /// <summary>Raised once for every fetch, whatever came of it.</summary>
    public event Action<FetchStatus>? FetchCompleted;

    public string EnvironmentId { get; set; } = "";

    public void Fetch()
    {
        var status = _config.Reload() ? FetchStatus.Success : FetchStatus.Failed;
        Log.Info($"Fetched the configuration for \"{EnvironmentId}\": {status}");
        FetchCompleted?.Invoke(status);
    }

    public int GetInt(string key, int fallback) => _config.GetInt(key, fallback);
}
