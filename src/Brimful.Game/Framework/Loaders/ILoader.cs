namespace Brimful.Common.Loaders;

public enum LoadState
{
    Unloaded,
    Loading,
    LoadingEnded,
}

/// <summary>Set-up work that is done while the screen is covered. Each beginning is followed by one end, and both may come again.</summary>
public interface ILoader
{
    LoadState LoadState { get; }

    void BeginLoading();

    /// <summary>Restores whatever was changed only for the time of loading.</summary>
    void EndLoading();
}
