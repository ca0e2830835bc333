namespace Brimful.Common.Updates;

/// <summary>A reusable wait on the pause-aware clock: <c>yield return _wait.ResetTimer(0.5f);</c>.</summary>
public sealed class UnscaledWait : IWaitCondition
{
    private float _targetTime;

    public float Duration { get; private set; }

    public bool KeepWaiting => UnscaledTime.Time < _targetTime;

    public Wait ResetTimer(float time)
    {
        Duration = time;
        _targetTime = UnscaledTime.Time + time;
        return Wait.For(this);
    }
}
