using Brimful.Content.Phases;
using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.Content.Pots;

/// <summary>The pots' directories, and the sizes for which the pots are designed.</summary>
public static class PotCatalog
{
    /// <summary>The narrowest neck that flakes pass without jamming.</summary>
    public const float MinBottleneck = 1.4f;

    private static readonly Dictionary<string, Lazy<PotModel>> Models =
        PotDesigns.All.ToDictionary(design => design.ID, design => new Lazy<PotModel>(() => new PotModel(design)));

    /// <summary>From half the screen to as wide as leaves room for the handles.</summary>
    public static Vector2 WidthRange => new(3.55f, 4.7f);

    public static Vector2 HeightRange => new(3.2f, 6.2f);

    /// <summary>About 28 to 70 flakes.</summary>
    public static Vector2 AreaRange => new(9, 21);

    public static PotDirectory Directory => Asset.Once(() => new PotDirectory { PotIDs = [.. PotDesigns.All.Select(design => design.ID)] });

    public static PotDifficultyDirectory Difficulties => Asset.Once(() => new PotDifficultyDirectory
    {
        Entries =
        [
            .. from design in PotDesigns.All
               let ratios = MeasuredRatios.OfPot(design.ID)
               select new PotDifficulty(design.ID, design.Difficulty, ratios.Success, ratios.Perfect),
        ],
    });

    public static PotValvePositions ValvePositions =>
        Asset.Once(() => new PotValvePositions { PotValvePos = [.. AllModels.Select(pot => pot.Model.ValvePlacement)] });

    /// <summary>The pots in which a valve that wide hangs clear of the walls, at any size.</summary>
    public static List<string> WithTapRoom(float width) =>
        [.. AllModels.Where(pot => pot.Model.ValvePlacement.Width * pot.Model.MinScale >= width).Select(pot => pot.ID)];

    /// <summary>The pots without a neck, which forgive a few flakes too many or too few.</summary>
    public static List<string> Neckless => [.. AllModels.Where(pot => pot.Model.Outline.Bottleneck > 2.7f).Select(pot => pot.ID)];

    // Asked of every pot at once, at start-up: their outlines are traced on all cores.
    private static IEnumerable<(string ID, PotModel Model)> AllModels
    {
        get
        {
            Parallel.ForEach(Models.Values, model => _ = model.Value);
            return Models.Select(pot => (pot.Key, pot.Value.Value));
        }
    }

    public static Catalog AddPots(this Catalog catalog)
    {
        foreach (var (id, model) in Models)
            catalog.Add(PotDirectory.GetPotResourcePath(id), () => model.Value.Template);
        return catalog;
    }
}
