/*
 * Runs an iterator of waits: each advance tests the current wait and, once it is over, runs steps
 * up to the next one. Nested steps push their caller on a stack, so one wait serves the whole
 * chain. A step that throws stops the routine and is reported, but a HookException passes through.
 */
namespace Brimful.Engine.Timing;

/// <summary>A component's timed routine. It ends when its node is deactivated, but not when the component is disabled.</summary>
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

    internal void Resume()
    {
        // A frame wait counts as over at once, so without the frame test a routine could pass two
        // of them in one frame.
        if (IsRunning && _waitFrame != Time.FrameCount)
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
                // Looping on instead of returning starts the nested steps in this frame; their
                // caller likewise resumes in the frame they end.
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
