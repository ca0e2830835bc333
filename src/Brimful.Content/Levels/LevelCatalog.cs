using Brimful.Content.Phases;
using Brimful.Content.Pots;
using Brimful.Levels;

namespace Brimful.Content.Levels;

/// <summary>The levels of <see cref="LevelTable"/>. Each plays the newest kinds and pots, and a few older ones that take turns.</summary>
public static class LevelCatalog
{
    private const int NewestKinds = 2, OlderKinds = 3, NewestPots = 4, OlderPots = 4;

    public static LevelDirectory Directory =>
        Asset.Once(() => new LevelDirectory { LevelDefinitions = [.. LevelTable.Rows.Select(Define)] });

    /// <summary>Start-up sets it from the player's progress. A scene that is started directly plays its own first level.</summary>
    public static ActiveLevelDefinition Active => Asset.Once(() => new ActiveLevelDefinition
    {
        LevelDefinition = Directory.LevelDefinitions.FirstOrDefault(level => level.Scene == Stage.Scene?.Name)
            ?? Directory.LevelDefinitions[0],
    });

    /// <summary>Each kind with the index of the level that brings it.</summary>
    public static IEnumerable<(PhaseKind Kind, int Level)> KindUnlocks =>
        LevelTable.Rows.Index().Where(row => row.Item.NewKind is not null).Select(row => (row.Item.NewKind!, row.Index));

    /// <summary>Each pot's id with the index of the level that brings it.</summary>
    public static IEnumerable<(string PotID, int Level)> PotUnlocks =>
        LevelTable.Rows.SelectMany((row, index) => row.NewPots.Select(name => (PotNamed(name), index)));

    private static LevelDefinition Define(LevelRow row, int index)
    {
        List<PhaseKind> knownKinds = [.. KindUnlocks.Where(unlock => unlock.Level <= index).Select(unlock => unlock.Kind)];
        List<string> knownPots = [.. PotUnlocks.Where(unlock => unlock.Level <= index).Select(unlock => unlock.PotID)];
        List<PhaseKind> kinds = row.OnlyKind is { } only
            ? [only]
            : [knownKinds[0], .. Mix(knownKinds[1..], NewestKinds, OlderKinds, index)];
        var pots = Mix(knownPots, NewestPots, OlderPots, index);

        // A kind that needs a roomy pot brings one along.
        foreach (var fitting in kinds.Select(kind => kind.Definition.Pots))
        {
            if (!fitting.Intersect(pots).Any())
                pots.AddRange(knownPots.Intersect(fitting).TakeLast(1));
        }

        var level = new LevelDefinition
        {
            ID = $"level-{index + 1}",
            Scene = row.Scene,
            Background = row.Background,
            Score = row.Target,
            PhaseDefinitions = [.. kinds.Select(kind => kind.Definition)],
            Pots = pots,
        };

        // The first pot is retried for free, which makes it the place to meet something new.
        level.SetStartPhaseDefinition((row.OnlyKind ?? row.NewKind)?.Definition);
        if (row is { NewKind: null, NewPots: [var first, ..] })
            level.SetStartPotID(PotNamed(first));

        return level;
    }

    private static List<T> Mix<T>(List<T> known, int newest, int older, int turn)
    {
        var olderCount = Math.Max(0, known.Count - newest);
        var returning = Enumerable.Range(0, Math.Min(older, olderCount)).Select(i => known[(turn * older + i) % olderCount]);
        return [.. returning, .. known[olderCount..]];
    }

    private static string PotNamed(string name) =>
        PotDesigns.All.FirstOrDefault(design => design.Name == name)?.ID ?? throw new ArgumentException($"No pot is called \"{name}\".");
}
