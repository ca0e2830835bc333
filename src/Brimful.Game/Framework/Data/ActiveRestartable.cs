namespace Brimful.Common.Data;

/// <summary>A component that restarts when it is activated, and then with its set for as long as it stays active.</summary>
public abstract class ActiveRestartable : Component, IRestart
{
    public event EventHandler? Restarted;

    public required RestartRuntimeSet RestartRuntimeSet { get; init; }

    public void Restart()
    {
        Reset();
        Restarted?.Invoke(this);
    }

    protected abstract void Reset();

    protected override void OnActivated()
    {
        Restart();
        RestartRuntimeSet.Add(this);
    }

    protected override void OnDeactivated() => RestartRuntimeSet.Remove(this);
}
