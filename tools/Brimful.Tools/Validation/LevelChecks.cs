/*
 * Looks for gaps in the authored levels, phase kinds and pots, and yields each as a text. Levels
 * checks every level in the directory, then compares the unlock lists with the tables of pots and
 * kinds; Phases checks the definition of every kind. The public Check takes one level and leaves
 * its ID out of the text, so callers add it, as ArcadeChecks does for its bands. It needs a
 * current runtime, whose catalog it searches for the level's scene.
 */
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Levels;
using Brimful.Phases;
using Brimful.PlayArguments;
using Brimful.Spawners;
using Brimful.Valves;

namespace Brimful.Tools.Validation;

/// <summary>Generation must never run out of choices in mid-play, and everything authored must come into play.</summary>
public static class LevelChecks
{
    public static IEnumerable<string> Levels()
    {
        var levels = LevelCatalog.Directory.LevelDefinitions;
        return levels.SelectMany(level => Check(level).Select(problem => $"{level.ID} {problem}"))
            .Concat(NotOnce(PotCatalog.Directory.PotIDs, LevelCatalog.PotUnlocks.Select(unlock => unlock.PotID), "pot"))
            .Concat(UnlockPreview.KindSequence.FindDuplicates().Select(id => $"the preview announces \"{id}\" twice"))
            .Concat(NotOnce(PhaseKinds.All.Select(kind => kind.ID), LevelCatalog.KindUnlocks.Select(unlock => unlock.Kind.ID), "kind"));
    }

    public static IEnumerable<string> Phases() =>
        PhaseKinds.All.SelectMany(kind => Check(kind.Definition).Select(problem => $"{kind.ID} {problem}"));

    public static IEnumerable<string> Check(LevelDefinition level)
    {
        if (Runtime.Current.Options.Catalog.FindScene(level.Scene) is null)
            yield return $"is played in the unknown scene \"{level.Scene}\"";

        if (level.Score <= 0)
            yield return "has no target";

        if (level.Pots.Distinct().Count() != level.Pots.Count)
            yield return "lists a pot twice";

        if (level.PhaseDefinitions.Count == 0)
            yield return "has no phase definition";

        // A definition can only use pots that the level lists too. If it suits pots a and b and
        // the level has c and d, the intersection is empty and it is reported.
        foreach (var definition in level.PhaseDefinitions.Where(definition => !definition.Pots.Intersect(level.Pots).Any()))
            yield return $"has no pot for \"{definition.ID}\"";

        // A level with a set start phase can open with that one only; otherwise any of its
        // definitions may come first. It is enough that one of them suits the start pot.
        var starts = level.GetStartPhaseDefinition(out var start) ? [start] : level.PhaseDefinitions;
        if (level.GetStartPotID(out var pot) && !starts.Any(definition => definition.Pots.Contains(pot)))
            yield return $"starts with the pot \"{pot}\", which suits no phase that it may start with";

        foreach (var argument in level.Arguments.Where(argument => !Arguments.All.Contains(argument.ID)))
            yield return $"has the unknown argument \"{argument.ID}\"";
    }

    private static IEnumerable<string> Check(PhaseDefinition definition)
    {
        if (!definition.ValidateValveSets())
            yield return "may have no valve to draw";

        // The phase finds its taps, and the skins dress them, below a group.
        foreach (var valve in definition.ValveTemplates.Distinct().Where(valve => valve.Prototype.Find<ValveGroup>() is null))
            yield return $"may draw \"{valve.Name}\", whose root is no valve group";

        if (definition.Phase.Prototype.Find<Phase>() is null)
            yield return "has a template that is no phase";

        if (definition.TapContentSpawnerSequence.Any(spawner => spawner.Prototype.Find<TapContentSpawner>() is null))
            yield return "pours from something that is no spawner";

        foreach (var template in definition.PooledTemplates.Where(template => template.Prototype.Find<SpawnManager>() is null))
            yield return $"spawns \"{template.Name}\", which cannot be pooled";

        foreach (var pot in definition.Pots.Except(PotCatalog.Directory.PotIDs))
            yield return $"lists the unknown pot \"{pot}\"";

        // X is the least and Y the greatest value. Equal ends pass as a fixed size, so (4, 4) is
        // fine, while (5, 4) and (0, 4) are reported.
        Vector2[] ranges = [definition.PotWidthRange, definition.PotHeightRange, definition.PotAreaRange];
        if (ranges.Any(range => range.X <= 0 || range.X > range.Y))
            yield return "has an empty size range";
    }

    /// <summary>
    /// Compares both ways. With a, b, c authored and a, b, b, d introduced, b is new in 2 levels, c
    /// is new in 0, and d is missing from its table. A lookup gives an empty group for an unknown
    /// key, so c needs no special case.
    /// </summary>
    private static IEnumerable<string> NotOnce(IEnumerable<string> authored, IEnumerable<string> introduced, string what)
    {
        var (listed, counts) = (authored.ToList(), introduced.ToLookup(id => id));
        return listed.Where(id => counts[id].Count() != 1).Select(id => $"the {what} \"{id}\" is new in {counts[id].Count()} levels")
            .Concat(counts.Select(group => group.Key).Except(listed).Select(id => $"the {what} \"{id}\" is missing from its own table"));
    }
}
