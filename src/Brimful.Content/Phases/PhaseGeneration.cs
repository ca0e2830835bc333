using Brimful.Content.Pots;
using Brimful.Content.Skins;
using Brimful.Phases;

namespace Brimful.Content.Phases;

/// <summary>How the next phase is chosen.</summary>
public static class PhaseGeneration
{
    /// <summary>The least difference in width times height between one pot and the next, so that counting seconds is not enough.</summary>
    public const float AreaVariance = 2.5f;

    /// <summary>Easy phases lean to short pots and hard ones to tall pots.</summary>
    public static readonly RandomToHeightMapping[] PotHeights =
    [
        new(new Vector2(0, 1), Curve.Linear((0, 0), (1, 1))),
        new(new Vector2(0, 0.2f), Curve.Linear((0, 0), (0.7f, 0.45f), (1, 0.75f))),
        new(new Vector2(0.7f, 1), Curve.Linear((0, 0.15f), (0.3f, 0.55f), (1, 1))),
    ];

    public static PhaseDifficultyDirectory Difficulties => Asset.Once(() => new PhaseDifficultyDirectory
    {
        Difficulties =
        [
            .. from kind in PhaseKinds.All
               let ratios = MeasuredRatios.OfKind(kind.ID)
               select new PhaseDifficulty(kind.Definition, kind.Difficulty, ratios.Success, ratios.Perfect),
        ],
    });

    public static PhaseSpawnWeightCalculator PhaseWeights => Asset.Once(() => new PhaseSpawnWeightCalculator
    {
        PhaseDifficultyDirectory = Difficulties,
        DeltaDifficultyMultiplier = Curve.Smooth((0, 1), (0.3f, 0.6f), (1, 0.15f)),
        PhaseHistoryMultiplier = Curve.Linear((1, 0.3f), (4, 0.9f)),
    });

    public static PotSpawnWeightCalculator PotWeights => Asset.Once(() => new PotSpawnWeightCalculator
    {
        PotDifficultyDirectory = PotCatalog.Difficulties,
        DeltaDifficultyMultiplier = Curve.Smooth((0, 1), (0.4f, 0.6f), (1, 0.2f)),
        PotHistoryMultiplier = Curve.Linear((1, 0.02f), (5, 0.8f)),
    });

    public static LevelPhaseBuilderGenerator LevelGenerator => Asset.Once(() => new LevelPhaseBuilderGenerator
    {
        PhaseSpawnWeightCalculator = PhaseWeights,
        PotSpawnWeightCalculator = PotWeights,
        ActiveSkin = SkinCatalog.Active,
        PotDirectory = PotCatalog.Directory,
        PotSequentialAreaVariance = AreaVariance,
        DifficultyPotHeightMapping = PotHeights,
    });

    /// <summary>A short level stays gentle; a long one has a breather before its hardest pots.</summary>
    public static FiniteScorePhaseDifficultyCalculator DifficultyByScore => Asset.Once(() => new FiniteScorePhaseDifficultyCalculator
    {
        DifficultyCurves =
        [
            Curve.Linear((0, 0), (3, 0.35f)),
            Curve.Linear((0, 0.05f), (6, 0.65f)),
            Curve.Linear((0, 0.1f), (5, 0.65f), (7, 0.4f), (10, 0.95f)),
        ],
    });
}
