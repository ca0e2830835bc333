using Brimful.Arcade;
using Brimful.ArcadePhases;
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Phases;

namespace Brimful.Content.Arcade;

/// <summary>The counters and the tuning of an arcade run.</summary>
public static class ArcadeData
{
    /// <summary>What one point of a level is worth here.</summary>
    public const int PointValue = 10;

    /// <summary>As the score calculator counts them.</summary>
    public static FloatCounter Points => Asset.Once(() => new FloatCounter { RestartRuntimeSet = Shared.Restartables });

    /// <summary>What the player sees, what bands are measured in and what the best score keeps.</summary>
    public static FloatCounter Score => Asset.Once(() => new FloatCounter { RestartRuntimeSet = Shared.Restartables });

    public static FloatVariable Difficulty => Asset.Once(() => new FloatVariable(0));

    public static ArcadeGameResult Result => Asset.Once(() => new ArcadeGameResult());

    public static ArcadePhaseBuilderGenerator Generator => Asset.Once(() => new ArcadePhaseBuilderGenerator
    {
        PhaseSpawnWeightCalculator = PhaseGeneration.PhaseWeights,
        PotSpawnWeightCalculator = PhaseGeneration.PotWeights,
        PotDirectory = PotCatalog.Directory,
        PotSequentialAreaVariance = PhaseGeneration.AreaVariance,
        DifficultyPotHeightMapping = PhaseGeneration.PotHeights,
    });

    /// <summary>Every band opens with a breather, and a wider band starts and ends harder.</summary>
    public static FiniteScorePhaseDifficultyCalculator DifficultyByScore => Asset.Once(() => new FiniteScorePhaseDifficultyCalculator
    {
        DifficultyCurves =
        [
            Curve.Linear((0, 0), (49, 0.25f)),
            Curve.Linear((0, 0.1f), (64, 0.45f)),
            Curve.Linear((0, 0.25f), (84, 0.7f)),
            Curve.Linear((0, 0.45f), (99, 1)),
        ],
    });
}
