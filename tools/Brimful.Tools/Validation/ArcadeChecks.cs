/*
 * Yields a text for each rule that the arcade's bands break, and checks nothing until the caller
 * enumerates. Run looks at the directory as a whole first, then puts each band through the shared
 * LevelChecks.Check and the arcade's own Check, and prefixes the band's ID to what they report.
 */
using Brimful.ArcadePhases;
using Brimful.Content.Arcade;
using Brimful.Content.Backgrounds;
using Brimful.Content.Phases;

namespace Brimful.Tools.Validation;

/// <summary>A run must always find a next band, and every band must be playable.</summary>
public static class ArcadeChecks
{
    public static IEnumerable<string> Run()
    {
        var bands = ArcadeBands.Directory;
        if (!bands.ValidateSequential())
            yield return "there is no sequential band";

        if (!bands.ValidateRandom())
            yield return "there are fewer than two random bands";

        var opening = bands.SequentialLevelDefinitions;
        // Zipping the list with itself shifted by one pairs each band with the next. Equal
        // difficulty is a problem too: 0.3, 0.5, 0.5 reports the third band.
        foreach (var (_, band) in opening.Zip(opening.Skip(1)).Where(pair => pair.Second.Difficulty <= pair.First.Difficulty))
            yield return $"{band.ID} is no harder than the band before it";

        foreach (var band in bands.All)
        {
            foreach (var problem in LevelChecks.Check(band).Concat(Check(band)))
                yield return $"{band.ID} {problem}";
        }
    }

    private static IEnumerable<string> Check(ArcadeLevelDefinition band)
    {
        if (!band.ValidateSkinIDs())
            yield return "wears an unknown skin";

        if (band.PopcornSkinID == PopcornSkins.dub)
            yield return "wears the flashing popcorn, which nobody may see without its warning";

        if (BackgroundCatalog.All.All(background => background.ID != band.Background))
            yield return $"has the unknown background \"{band.Background}\"";

        if (band.PhaseDefinitions.Contains(PhaseKinds.Lucky.Definition))
            yield return "pours coins, which the arcade does not collect";
    }
}
