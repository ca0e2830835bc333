using Brimful.Phases;
using Brimful.Tools.Playing;

namespace Brimful.Tools.Bots;

/// <summary>How a careful hand plays one family of phases with a single press.</summary>
/// <param name="IsEnough">Whether to let go, given the <see cref="PotFill.Share"/> to aim for.</param>
public sealed record PotTechnique(Func<Phase, bool> Suits, Func<Phase, float, bool> IsEnough)
{
    /// <summary>The first that suits a phase is used, so plain pouring comes last.</summary>
    private static readonly PotTechnique[] All =
    [
        new(Suits: _ => true, IsEnough: (phase, aim) => PotFill.Share(phase) >= aim),
    ];

    /// <summary>How far the pointer sweeps to either side while it is held, as a share of the screen's width.</summary>
    public float Sweep { get; init; } = 0.06f;

    public static PotTechnique For(Phase phase) => All.First(technique => technique.Suits(phase));
}
