/*
 * Compares the pot directory with the generated table, then loads the pot of each design and
 * yields a text for every rule it breaks. Check takes the wall points from the design and the
 * sizes, mouths and sections from the loaded pot.
 */
using Brimful.Content.Lids;
using Brimful.Content.Pots;
using Brimful.Pots;

namespace Brimful.Tools.Validation;

/// <summary>The rules that every pot design has to keep.</summary>
public static class PotChecks
{
    private const float LeastUnitWidth = 4;
    private const float LeastTapRoom = 1.3f;

    public static IEnumerable<string> Run()
    {
        var ids = PotCatalog.Directory.PotIDs;
        // Both lists are sorted first, so a different order is no problem but a missing, extra or
        // repeated ID is.
        if (!ids.Order().SequenceEqual(Generated.Pots.All.Order()))
            yield return "the directory and the generated table list different pots";

        foreach (var design in PotDesigns.All)
        {
            foreach (var problem in Check(design, PotCatalog.Directory.Load(design.ID)!))
                yield return $"{design.Name} ({design.ID}) {problem}";
        }
    }

    private static IEnumerable<string> Check(PotDesign design, Pot pot)
    {
        var lids = LidTemplates.Widths;
        float[] lidWidths = [lids.TinyWidth, lids.SmallWidth, lids.MediumWidth, lids.LargeWidth];
        var middle = pot.MiddleSection.Interior.Bounds;
        // Scales unit lengths to the smallest pot in play: a least width of 4 over a unit width of
        // 5 gives 0.8, so a neck of 1 counts as 0.8 below.
        var leastScale = pot.MinSize.X / pot.GetUnitSize().X;

        if (pot.GetUnitSize().X < LeastUnitWidth)
            yield return "is too narrow";
        if (pot.Mouths.Any(mouth => lidWidths.All(width => MathF.Abs(width - mouth.GetWidth()) > 0.001f)))
            yield return "has a mouth that no lid fits";
        if (pot.UnitBottleneck * leastScale < PotCatalog.MinBottleneck)
            yield return "has a neck that jams";
        if (pot.MinSize.X > pot.MaxSize.X || pot.MinSize.Y > pot.MaxSize.Y || pot.MinSize.Y > PotCatalog.HeightRange.Y)
            yield return "has no size that play allows";
        if (!PotCatalog.WithTapRoom(LeastTapRoom).Contains(design.ID))
            yield return "has no room for a tap";
        // Only an upright rectangle fills its bounding box, so a smaller area means slanting
        // sides.
        if (MathF.Abs(middle.Width * middle.Height - pot.MiddleSection.UnitArea) > 0.001f)
            yield return "has a slanting middle section";
        // Level steps pass; only a drop in Y fails. A design without a left wall has nothing to
        // compare there.
        if (new[] { design.Wall, design.LeftWall ?? [] }.Any(wall => wall.Zip(wall.Skip(1)).Any(side => side.Second.Y < side.First.Y)))
            yield return "has a wall that turns downward";
    }
}
