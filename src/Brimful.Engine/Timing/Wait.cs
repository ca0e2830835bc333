namespace Brimful.Engine.Timing;

/// <summary>A wait of the game's own making; the routine asks it once a frame.</summary>
public interface IWaitCondition
{
    bool KeepWaiting { get; }
}

/// <summary>What a routine yields. Every wait lasts at least until the next frame, except a nested routine that ends at once.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float until = 0, object? subject = null) => (Kind, Deadline, Subject) = (kind, until, subject);

    public static Wait Frame => default;

    internal WaitKind Kind { get; }

    internal float Deadline { get; }

    internal object? Subject { get; }

    internal bool IsOver => Kind switch
    {
        WaitKind.GameTime => Time.Game >= Deadline,
        WaitKind.RealTime => Time.Real >= Deadline,
        WaitKind.Condition => !((IWaitCondition)Subject!).KeepWaiting,
        _ => true,
    };

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, Time.Real + seconds);

    public static Wait For(IWaitCondition? condition) => condition is null ? Frame : new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as part of this routine: they start at once and stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
