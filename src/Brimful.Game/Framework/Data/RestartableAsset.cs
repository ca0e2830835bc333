namespace Brimful.Common.Data;

/// <summary>An asset that belongs to its restart set for as long as it is loaded.</summary>
public abstract class RestartableAsset : Asset, IRestart
{
    public event EventHandler? Restarted;

    public RestartRuntimeSet? RestartRuntimeSet { get; init; }

    public void Restart()
    {
        Reset();
        Restarted?.Invoke(this);
    }

    protected abstract void Reset();

    protected override void OnEnabled() => RestartRuntimeSet?.Add(this);

    protected override void OnDisabled() => RestartRuntimeSet?.Remove(this);
}
