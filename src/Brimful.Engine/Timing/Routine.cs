namespace Brimful.Engine.Timing;

/// <summary>A timed routine started by a component. It ends when its node is deactivated; disabling the component does not end it.</summary>
public sealed class Routine : IWaitCondition
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    bool IWaitCondition.KeepWaiting => IsRunning;

    internal Component Owner { get; }

    public void Stop()
    {
        IsRunning = false;
        Owner.Forget(this);
    }

    internal void Resume(WaitKind moment)
    {
        var isDue = _wait.Kind is WaitKind.PhysicsStep or WaitKind.EndOfFrame
            ? _wait.Kind == moment
            : moment == WaitKind.Frame && _waitFrame != Time.FrameCount;
        if (IsRunning && isDue)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception) when (exception is not HookException)
        {
            Stop();
            HookException.Report(Owner.Node, exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (_steps.Current is { Kind: WaitKind.Nested } nested)
            {
                (_callers ??= new()).Push(_steps);
                _steps = (IEnumerator<Wait>)nested.Subject!;
            }
            else
            {
                (_wait, _waitFrame) = (_steps.Current, Time.FrameCount);
                return;
            }
        }
    }
}
