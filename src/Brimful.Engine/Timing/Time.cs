namespace Brimful.Engine.Timing;

/// <summary>The clocks, in seconds. All of them follow the frame times that the host gives, never the machine's clock.</summary>
public static class Time
{
    public const float DefaultStep = 0.02f;

    // A stall (a dragged window, a debugger) counts as one slow frame rather than a burst of physics steps.
    private const float LongestFrame = 0.1f;
    private const float ShortestFrame = 1e-5f;
    private const float ShortestStep = 0.001f;
    private const float GreatestScale = 100;

    private static readonly DateTime DefaultStartDate = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private static double _game, _unscaled, _real, _physics;
    private static float _frameDelta, _unscaledFrameDelta, _frameScale;

    /// <summary>Game time: it runs at <see cref="Scale"/>. Inside a physics step it is that step's time.</summary>
    public static float Game => (float)(IsInStep ? _physics : _game);

    /// <summary>The frame's length in game time; inside a physics step, the step.</summary>
    public static float Delta => IsInStep ? Step : _frameDelta;

    /// <summary>Time that ignores <see cref="Scale"/> and leaves out stalls.</summary>
    public static float Unscaled => (float)_unscaled;

    /// <summary>The frame's length whatever the scale, never 0; inside a physics step, the step divided by the scale.</summary>
    public static float UnscaledDelta => IsInStep ? Step / _frameScale : _unscaledFrameDelta;

    /// <summary>Real time since the run began, stalls included.</summary>
    public static float Real => (float)_real;

    /// <summary>The game time of the latest physics step.</summary>
    public static float Physics => (float)_physics;

    public static DateTime UtcNow => Runtime.Current.Options.UtcNow?.Invoke() ?? DefaultStartDate.AddSeconds(_real);

    public static int FrameCount { get; private set; }

    /// <summary>The speed of game time from the next frame on. It changes the number of physics steps, not their length.</summary>
    public static float Scale { get; set => field = Maths.Clamp(value, 0, GreatestScale); } = 1;

    /// <summary>The length of a physics step in game time.</summary>
    public static float Step { get; set => field = MathF.Max(value, ShortestStep); } = DefaultStep;

    /// <summary>The frames per second that the game asks of its host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsInStep { get; private set; }

    /// <summary>How far the frame lies past the latest physics step, as a share of a step.</summary>
    public static float StepFraction => Maths.Clamp01((float)((_game - _physics) / Step));

    internal static void Reset()
    {
        _game = _unscaled = _real = _physics = 0;
        _frameDelta = _unscaledFrameDelta = DefaultStep;
        _frameScale = Scale = 1;
        Step = DefaultStep;
        TargetFrameRate = 60;
        FrameCount = 0;
        IsInStep = false;
    }

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        _frameScale = Scale;
        _unscaledFrameDelta = Maths.Clamp(realSeconds, ShortestFrame, LongestFrame);
        _frameDelta = _unscaledFrameDelta * Scale;
        _real += MathF.Max(realSeconds, ShortestFrame);
        _unscaled += _unscaledFrameDelta;
        _game += _frameDelta;
    }

    /// <summary>Enters the next physics step if one is due in this frame, and leaves the last one otherwise.</summary>
    internal static bool BeginStep()
    {
        IsInStep = _frameScale > 0 && _physics + Step <= _game + 1e-7;
        if (IsInStep)
            _physics += Step;
        return IsInStep;
    }
}
