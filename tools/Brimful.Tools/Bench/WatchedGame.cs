using Brimful.PhaseDirectors;
using Brimful.Phases;
using Brimful.Tools.Bots;

namespace Brimful.Tools.Bench;

/// <summary>The real game in an early level, with the draw list and the mix made for every frame as the window would.</summary>
public sealed class WatchedGame : IDisposable
{
    private readonly GameSession _session = new(seed: 1, completedLevels: 1);
    private readonly AudioRenderer _mix = AudioMixer.Current.Listen();
    private readonly FramePainter _painter = new();
    private readonly float[] _samples = new float[(int)(AudioMixer.SampleRate * Time.DefaultStep)];

    public WatchedGame()
    {
        if (!new CarefulPlayer(_session).PlayUntil(() => Stage.Scene?.Name == Scenes.Level, timeout: 60))
            throw new InvalidOperationException($"No level began: {GameSession.Situation}.");
    }

    /// <summary>The quads of the latest frame.</summary>
    public int Quads { get; private set; }

    /// <summary>A frame that is one physics step long.</summary>
    public void Frame()
    {
        _session.Runtime.Frame(Time.DefaultStep);
        Quads = _painter.Paint().Quads.Length;
        _mix.Render(_samples);
    }

    /// <summary>Runs until a pot can be poured into.</summary>
    public Phase AwaitPot()
    {
        var director = Stage.FindByTag(Tags.PhaseDirector)!.Get<PhaseDirector>();
        return _session.RunUntil(() => director.Phase?.State == PhaseState.Play, timeout: 60)
            ? director.Phase!
            : throw new InvalidOperationException($"No pot came: {GameSession.Situation}.");
    }

    public void Dispose() => _session.Dispose();
}
