namespace Brimful.Engine;

/// <summary>One run of the game. A host creates it, feeds it frames and disposes it; a process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions? options = null)
    {
        _current?.Dispose();
        PerRun.Clear();
        _current = this;
        Options = options ?? new RuntimeOptions();
        Time.Reset();
        Rng.Reseed(Options.Seed);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running.");

    public RuntimeOptions Options { get; }

    internal Scheduler Scheduler { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Runs one frame that stands for <paramref name="realSeconds"/> of real time.</summary>
    public void Frame(float realSeconds = 1f / 60)
    {
        Time.BeginFrame(realSeconds);
        AudioMixer.Current.Advance(realSeconds);
        PlayerInput.Deliver();

        Scheduler.RunStarts();

        while (Time.BeginStep())
        {
            Scheduler.Run(Hook.PhysicsTick);
            PhysicsWorld.Current.Step(Time.Step);
        }

        Scheduler.Run(Hook.Tick);
        Routines.Resume();

        PerRun.Get<TweenRunner>().Advance();
        PerRun.Get<AnimatorRunner>().Advance();

        Scheduler.Run(Hook.LateTick);
        PerRun.Get<CanvasStack>().LayOut();

        Stage.EndFrame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(float seconds, float frameSeconds = 1f / 60)
    {
        for (var frames = (int)MathF.Ceiling(seconds / frameSeconds - 0.001f); frames > 0; frames--)
            Frame(frameSeconds);
    }

    /// <summary>Runs frames until the condition holds; false when <paramref name="timeout"/> real seconds pass first.</summary>
    public bool RunUntil(Func<bool> condition, float timeout = 30, float frameSeconds = 1f / 60)
    {
        for (var elapsed = 0f; !condition(); elapsed += frameSeconds)
        {
            if (elapsed >= timeout)
                return false;
            Frame(frameSeconds);
        }

        return true;
    }

    public void Dispose()
    {
        if (_current != this)
            return;

        try
        {
            Stage.DestroyAll();
            Asset.DisableAll();
        }
        finally
        {
            PerRun.Clear();
            _current = null;
        }
    }
}
