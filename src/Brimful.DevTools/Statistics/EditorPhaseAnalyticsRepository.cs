/*
 * Keeps the records of played phases and derives three results from them: a table by phase kind, a
 * table by pot, and a curve of success over pot height. Adding a record does not touch these
 * results; they stay as they are until Refresh rebuilds them from the whole list. The removals run
 * Refresh themselves. Rate supplies the ratios behind all three.
 */
using Brimful.Phases;
using Brimful.Pots;

namespace Brimful.DevTools.Statistics;

/// <summary>The phases of test plays, and what they say of how hard each kind, pot and pot height is.</summary>
public sealed class EditorPhaseAnalyticsRepository : Asset
{
    /// <summary>
    /// Limits of the height curve, both included, compared with the rounded pot height.
    /// </summary>
    private const int LeastHeight = 3, GreatestHeight = 7;

    public required PotDirectory PotDirectory { get; init; }

    /// <summary>What difficulty goes by: 0 is the success ratio alone, 1 the perfect ratio alone.</summary>
    public float PhaseDifficultyPerfectRatio { get; init; }

    /// <summary>The phases that count for the height curve; all, when empty.</summary>
    public List<string> PotHeightPhases { get; init; } = [];

    /// <summary>The pots that count for the height curve; all, when empty.</summary>
    public List<string> PotHeightPotIDs { get; init; } = [];

    /// <summary>The phases that count for the table of pots.</summary>
    public List<string> PotDifficultyPhaseIDs { get; init; } = [];

    public string PhaseIDToRemove { get; set; } = "";

    public string RemovePotID { get; set; } = "";

    public List<PhaseAnalytics> PhaseAnalytics { get; init; } = [];

    public Curve PotHeightSuccessRatio { get; private set; } = new();

    /// <summary>Hardest first.</summary>
    public List<PhaseIDAnalytics> PhaseDifficulties { get; private set; } = [];

    /// <summary>Hardest first.</summary>
    public List<PotAnalytics> PotDifficulties { get; private set; } = [];

    public void AddAnalytics(PhaseAnalytics record) => PhaseAnalytics.Add(record);

    /// <summary>
    /// Call it after adding records or the tables and the curve lag behind the list.
    /// </summary>
    public void Refresh()
    {
        PhaseDifficulties = [.. GetPhaseAnalytics().OrderByDescending(row => row.NormalizedDifficulty)];
        // Ascending success puts the hardest pot first. With no phase IDs listed this table is
        // empty, whereas empty lists for the curve below let all records through.
        PotDifficulties = [.. GetPotAnalytics([.. PotDifficultyPhaseIDs]).OrderBy(row => row.SuccessRatio)];
        var heights = PhaseAnalytics
            .Where(record => PotHeightPhases.Count == 0 || PotHeightPhases.Contains(record.PhaseID))
            .Where(record => PotHeightPotIDs.Count == 0 || PotHeightPotIDs.Contains(record.PotID))
            .GroupBy(record => Maths.RoundToInt(record.PotSize.Y))
            .Where(height => height.Key is >= LeastHeight and <= GreatestHeight);
        PotHeightSuccessRatio = new Curve([.. heights.Select(height => new CurveKey(height.Key, Rate(height).Success))]);
    }

    /// <summary>When all kinds are equally hard, each has a difficulty of 0.</summary>
    public List<PhaseIDAnalytics> GetPhaseAnalytics()
    {
        var rows = (from kind in PhaseAnalytics.GroupBy(record => record.PhaseID)
                    let ratios = Rate(kind)
                    select new PhaseIDAnalytics(kind.Key, kind.Count(), ratios.Success, ratios.Perfect)).ToList();
        // The calculated value rises with success, so it is taken from 1 to make the hardest kind
        // the greatest.
        var hardness = rows.ConvertAll(row => 1 - CalculatePhaseDifficulty(row.Success, row.Perfect));
        // Without records there are no rows, and the default of 0 keeps Min and Max from throwing.
        var (least, greatest) = (hardness.DefaultIfEmpty().Min(), hardness.DefaultIfEmpty().Max());
        // Stretches hardness over the range on record: 0.2, 0.35 and 0.6 become 0, 0.375 and 1. A
        // new record of one kind can therefore shift the figures of the others.
        return [.. rows.Zip(hardness, (row, each) => row with { NormalizedDifficulty = Maths.InverseLerp(least, greatest, each) })];
    }

    /// <summary>
    /// Result names match here in any letter case, while the phase table and the curve need the
    /// exact case.
    /// </summary>
    public List<PotAnalytics> GetPotAnalytics(string[] phaseIDs) =>
    [
        .. from pot in PhaseAnalytics.Where(record => phaseIDs.Contains(record.PhaseID)).GroupBy(record => record.PotID)
           let ratios = Rate(pot, StringComparison.OrdinalIgnoreCase)
           select new PotAnalytics(pot.Key, pot.Count(), ratios.Success, ratios.Perfect),
    ];

    /// <summary>
    /// Higher means easier. Success 0.8 and perfect 0.5 with a weight of 0.5 give 0.65, which is a
    /// hardness of 0.35.
    /// </summary>
    public float CalculatePhaseDifficulty(float successRatio, float perfectRatio) =>
        Maths.Lerp(successRatio, perfectRatio, PhaseDifficultyPerfectRatio);

    public void RemovePhaseID() => Remove(record => record.PhaseID == PhaseIDToRemove);

    public void RemovePot() => Remove(record => record.PotID == RemovePotID);

    public void RemoveNonExistentPots() =>
        Log.Info($"{Remove(record => !PotDirectory.PotIDs.Contains(record.PotID))} phase analytics removed!");

    /// <summary>
    /// Success is a share of all records, Perfect a share of the successes only. Of 10 records with
    /// 2 Perfect and 4 Passed, Success is 0.6 and Perfect 0.33. A group holds at least one record,
    /// so the first division has no zero case.
    /// </summary>
    private static (float Success, float Perfect) Rate<TKey>(
        IGrouping<TKey, PhaseAnalytics> records, StringComparison comparison = StringComparison.Ordinal)
    {
        var perfect = records.Count(record => string.Equals(record.Result, nameof(PhaseResultCategory.Perfect), comparison));
        var successes = perfect + records.Count(record => string.Equals(record.Result, nameof(PhaseResultCategory.Passed), comparison));
        return ((float)successes / records.Count(), successes > 0 ? (float)perfect / successes : 0);
    }

    /// <summary>
    /// Refreshes even when nothing matched, and returns how many records went.
    /// </summary>
    private int Remove(Predicate<PhaseAnalytics> match)
    {
        var removed = PhaseAnalytics.RemoveAll(match);
        Refresh();
        return removed;
    }
}
