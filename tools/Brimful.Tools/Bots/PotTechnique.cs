using Brimful.Phases;
using Brimful.Phases.Specializations;
using Brimful.Tools.Playing;

namespace Brimful.Tools.Bots;

/// <summary>How a careful hand plays one family of phases with a single press.</summary>
/// <param name="IsEnough">Whether to let go, given the <see cref="PotFill.Share"/> to aim for.</param>
public sealed record PotTechnique(Func<Phase, bool> Suits, Func<Phase, float, bool> IsEnough)
{
    private const float LongestHold = 30, SweepSeconds = 1.6f;

    /// <summary>The first that suits a phase is used, so plain pouring comes last.</summary>
    private static readonly PotTechnique[] All =
    [
        new(Suits: phase => phase is LaserPhase, IsEnough: (phase, aim) => PotFill.Share(phase) <= aim)
        {
            HoldEmpties = true,
            Sweep = 0.2f,
        },
        new(Suits: _ => true, IsEnough: (phase, aim) => PotFill.Share(phase) >= aim),
    ];

    /// <summary>How far the pointer sweeps to either side while it is held, as a share of the screen's width.</summary>
    public float Sweep { get; init; } = 0.06f;

    /// <summary>Whether a longer hold leaves less in the pot, not more.</summary>
    public bool HoldEmpties { get; init; }

    public static PotTechnique For(Phase phase) => All.First(technique => technique.Suits(phase));

    /// <summary>Presses, sweeps and lets go, and returns the real seconds that it held.</summary>
    /// <param name="letsGo">Is asked after each frame, with the seconds held so far.</param>
    public float Hold(Phase phase, Action runFrame, Func<float, bool> letsGo)
    {
        var (start, pointer) = (Time.Real, Viewport.Size / 2);
        float held;
        PlayerInput.Press(pointer);
        do
        {
            runFrame();
            held = Time.Real - start;
            pointer.X = Viewport.Size.X * (0.5f + Sweep * MathF.Sin(held / SweepSeconds * MathF.Tau));
            PlayerInput.Move(pointer);
        }
        while (phase.State == PhaseState.Play && held < LongestHold && !letsGo(held));

        PlayerInput.Release(pointer);
        return held;
    }
}
