using Brimful.Content.Arcade;
using Brimful.Content.Levels;
using Brimful.Content.Phases;
using Brimful.Content.Pots;

namespace Brimful.Tools.Fairness;

/// <summary>One kind of phase in one pot, at the least or the greatest size that play gives it.</summary>
public sealed record FairnessCase(string Kind, string Pot, bool IsGreatest)
{
    public float Difficulty { get; init; }

    public int FirstSeed { get; init; }

    /// <summary>The arcade bands that build this case at its difficulty; null for the levels' cases.</summary>
    public string? Bands { get; init; }

    /// <summary>Whether the spans are measured whole, which takes twice as many turns as showing that they are wide enough.</summary>
    public bool FindsEdges { get; init; }

    /// <summary>Plain pouring in every pot, and each other kind in the pots that levels pair it with. Needs a runtime.</summary>
    /// <param name="pots">If any are named, these are tried with every kind that fits them, whatever the levels do.</param>
    public static IEnumerable<FairnessCase> List(string[] kinds, string[] pots) =>
        from kind in PhaseKinds.All
        where kinds.Length == 0 || kinds.Contains(kind.ID)
        from pot in PotDesigns.All.Select(design => design.ID).Intersect(kind.Definition.Pots)
        where pots.Length > 0 ? pots.Contains(pot) : kind == PhaseKinds.Plain || IsPaired(kind, pot)
        from isGreatest in (bool[])[false, true]
        select new FairnessCase(kind.ID, pot, isGreatest);

    /// <summary>
    /// Each kind in each pot that an arcade band can build, in the band's order and at its difficulty: the pots are those that the
    /// generator would draw from, the band's own that the kind's definition also lists. Bands of one difficulty share their cases.
    /// </summary>
    public static IEnumerable<FairnessCase> Arcade(string[] kinds, string[] pots) =>
        from band in ArcadeBands.Directory.All
        from definition in band.PhaseDefinitions
        where kinds.Length == 0 || kinds.Contains(definition.ID)
        from pot in band.Pots.Intersect(definition.Pots)
        where pots.Length == 0 || pots.Contains(pot)
        group band.ID by (definition.ID, pot, band.Difficulty) into builders
        from isGreatest in (bool[])[false, true]
        select new FairnessCase(builders.Key.ID, builders.Key.pot, isGreatest)
        {
            Difficulty = builders.Key.Difficulty,
            Bands = string.Join(", ", builders.Distinct()),
        };

    public override string ToString() =>
        $"{Kind} {Pot} {(IsGreatest ? "greatest" : "least")}{(Bands is null ? "" : $" in {Bands} at {Difficulty:0.##}")}"
        + $", seeds {FirstSeed}";

    private static bool IsPaired(PhaseKind kind, string pot) =>
        LevelCatalog.Directory.LevelDefinitions.Any(level => level.PhaseDefinitions.Contains(kind.Definition) && level.Pots.Contains(pot));
}

/// <summary>A range of hold times in seconds, both ends included.</summary>
public sealed record HoldSpan(float From, float To)
{
    public override string ToString() => $"{From:0.00}-{To:0.00}";
}

/// <param name="Flakes">The pot's capacity.</param>
/// <param name="Wait">The mean real seconds from letting go to a pass.</param>
/// <param name="Faults">Why the case is unfair; empty if it is fair.</param>
/// <param name="Verdicts">Every hold that was tried, with a letter for each seed.</param>
public sealed record FairnessReport(
    FairnessCase Case, int Flakes, HoldSpan? Passing, HoldSpan? Perfect, float Wait, string[] Faults, string Verdicts);
