/*
 * Sweeps hold times over chosen pots, sizes and kinds of phase and reports whether each case is
 * fair. Create defines the options; its action lists the cases inside a short-lived runtime,
 * copies them once for each first seed and passes them to Run. Run has Workers measure them,
 * prints each report as it arrives, then puts the reports back in case order for the full table,
 * the table by kind and the tallies. The result succeeds only if there was a case and none has a
 * fault or lacks a perfect span.
 */
using System.CommandLine;
using Brimful.Content;
using Brimful.Content.Phases;
using Brimful.Content.Pots;

namespace Brimful.Tools.Fairness;

/// <summary>Checks that every pot can be passed, and made perfect, by timing alone. docs/fairness.md has the criteria.</summary>
public static class FairnessCommand
{
    /// <summary>
    /// The last function gives the report for a case whose game crashed. It has a fault and no
    /// perfect span, so the case counts both as unfair and as without a Perfect, and the command
    /// fails.
    /// </summary>
    public static Workers<FairnessCase, FairnessReport> Workers { get; } = new(
        "fairness-worker", FairnessTrial.Measure, crashed => new FairnessReport(crashed, 0, null, null, 0, ["the game crashed"], ""));

    public static Command Create()
    {
        var pots = ListOption("--pots", "Pots by id, as a,b.", PotDesigns.All.Select(design => design.ID));
        var kinds = ListOption("--kinds", "Kinds of phase by id, as a,b.", PhaseKinds.All.Select(kind => kind.ID));
        var seeds = new Option<string>("--seeds")
        {
            Description = "The first seed of each set of five, as 1,7,13. Each set is reported on its own and in the total.",
            DefaultValueFactory = _ => "1",
        };
        // The action below calls int.Parse on the same entries, so anything that does not parse
        // has to be refused here.
        ToolCommand.Require(seeds, list => Split(list).All(seed => int.TryParse(seed, out _)));
        var difficulty = new Option<float>("--difficulty")
        {
            Description = "Of the levels' phases, from 0 to 1; the arcade's play at their band's.",
            DefaultValueFactory = _ => 0.5f,
        };
        var arcade = new Option<bool>("--arcade") { Description = "Sweep the pairs of kind and pot that the arcade's bands build instead." };
        var jobs = new Option<int>("--jobs") { Description = "Processes to run at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var verbose = new Option<bool>("--verbose") { Description = "Print each hold's verdicts: u underfill, * perfect, + passed, o overfill." };
        var edges = new Option<bool>("--edges") { Description = "Measure the spans whole, not only until they are wide enough." };

        Option[] options = [pots, kinds, arcade, seeds, difficulty, edges, jobs, verbose];
        return ToolCommand.Create("fairness", "Sweep the hold time over pots, sizes and kinds of phase.", options, parsed =>
        {
            var (isArcade, kindIDs, potIDs) = (parsed.GetValue(arcade), Split(parsed.GetValue(kinds)), Split(parsed.GetValue(pots)));
            List<FairnessCase> cases;
            // The spread lists the cases at once, while the runtime and its catalog exist; a lazy
            // sequence would first be read after the runtime is disposed.
            using (new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() }))
                cases = [.. isArcade ? FairnessCase.Arcade(kindIDs, potIDs) : FairnessCase.List(kindIDs, potIDs)];

            // A repeated seed is dropped, since its set would otherwise be measured twice and its
            // reports counted twice in each tally.
            var firstSeeds = Split(parsed.GetValue(seeds)).Select(int.Parse).Distinct().ToArray();
            // Every case is copied for every first seed, so 10 cases with seeds 1,7 make 20.
            // Arcade cases keep the difficulty they were listed with, and --difficulty has no
            // effect on them.
            cases =
            [
                .. from firstSeed in firstSeeds
                   from each in cases
                   select each with
                   {
                       FirstSeed = firstSeed,
                       Difficulty = isArcade ? each.Difficulty : parsed.GetValue(difficulty),
                       FindsEdges = parsed.GetValue(edges),
                   },
            ];
            return Run(cases, firstSeeds, Math.Max(1, parsed.GetValue(jobs)), parsed.GetValue(verbose));
        });
    }

    private static ToolResult Run(List<FairnessCase> cases, int[] firstSeeds, int jobs, bool isVerbose)
    {
        List<FairnessReport> reports = [];
        foreach (var report in Workers.Run(cases, jobs))
        {
            reports.Add(report);
            Console.WriteLine($"[{reports.Count}/{cases.Count}] {report.Case}: {Finding(report)}");
            if (isVerbose)
                Console.WriteLine($"    {report.Verdicts}");
        }

        // Finds each report's place by comparing cases by value, so a case must come back equal to
        // the one sent; one that did not would get -1 and sort first.
        reports = [.. reports.OrderBy(report => cases.IndexOf(report.Case))];
        var table = new TextTable("seeds", "band", "kind", "pot", "size", "flakes", "passes", "width", "perfect", "wait", "finding");
        foreach (var report in reports)
        {
            var ((kind, pot, isGreatest), passing) = (report.Case, report.Passing);
            // Subtraction binds tighter than ??, so a case without a passing span gets the width
            // 0, and one that passes from 1 s to 1.75 s gets 0.75.
            table.Add(
                report.Case.FirstSeed, report.Case.Bands ?? "-", kind, pot, isGreatest ? "greatest" : "least", report.Flakes,
                passing?.ToString() ?? "-", passing?.To - passing?.From ?? 0, report.Perfect?.ToString() ?? "-", report.Wait,
                Finding(report));
        }

        table.Print();
        PrintByKind(reports, firstSeeds);
        var sets = firstSeeds.Select(firstSeed => Tally(firstSeed, reports.Where(report => report.Case.FirstSeed == firstSeed))).ToList();
        var total = Tally(null, reports);
        foreach (var set in sets.Append(total))
        {
            // With five seeds to a set, first seed 7 reads as seeds 7-11.
            var name = set.FirstSeed is { } firstSeed ? $"seeds {firstSeed}-{firstSeed + HoldSweep.Seeds - 1}" : "in all";
            Console.WriteLine($"{name}: {set.Cases} cases, {set.Unfair} unfair, {set.WithoutPerfect} without a Perfect");
        }

        // One case can be in both counts, so their sum only serves to show that both are zero.
        return new ToolResult(
            cases.Count > 0 && total.Unfair + total.WithoutPerfect == 0,
            new { total.Cases, total.Unfair, total.WithoutPerfect, SeedSets = sets });
    }

    private static SeedSetTally Tally(int? firstSeed, IEnumerable<FairnessReport> reports) => new(
        firstSeed, reports.Count(), reports.Count(report => report.Faults.Length > 0), reports.Count(report => report.Perfect is null));

    /// <summary>The table that docs/fairness.md keeps, by band where there are bands, with a figure for each seed set.</summary>
    private static void PrintByKind(List<FairnessReport> reports, int[] firstSeeds)
    {
        var bySet = $"by seeds {string.Join(" ", firstSeeds)}";
        var table = new TextTable("band", "kind", "cases", $"unfair, {bySet}", $"without a Perfect, {bySet}", "pots");
        foreach (var group in reports.GroupBy(report => (Bands: report.Case.Bands ?? "-", report.Case.Kind)))
        {
            string Counts(Func<FairnessReport, bool> counts) => string.Join(
                " ", firstSeeds.Select(firstSeed => group.Count(report => report.Case.FirstSeed == firstSeed && counts(report))));
            // Each set holds the same cases, so the division gives the cases of one set: 24
            // reports over 2 sets are 12 cases.
            table.Add(
                group.Key.Bands, group.Key.Kind, group.Count() / firstSeeds.Length, Counts(report => report.Faults.Length > 0),
                Counts(report => report.Perfect is null), group.Select(report => report.Case.Pot).Distinct().Count());
        }

        table.Print();
    }

    /// <param name="FirstSeed">Null for the total over all sets.</param>
    private sealed record SeedSetTally(int? FirstSeed, int Cases, int Unfair, int WithoutPerfect);

    /// <summary>
    /// A fault hides a missing perfect span here, though the tallies count such a case under both.
    /// </summary>
    private static string Finding(FairnessReport report) =>
        report.Faults.Length > 0 ? $"UNFAIR: {string.Join("; ", report.Faults)}" : report.Perfect is null ? "NO PERFECT" : "fair";

    private static string[] Split(string? list) => list?.Split(',') ?? [];

    private static Option<string> ListOption(string name, string description, IEnumerable<string> known)
    {
        var option = new Option<string>(name) { Description = description };
        option.Validators.Add(result =>
        {
            // Except also drops repeats, so an unknown id is named once however often it was
            // given.
            foreach (var unknown in result.Tokens.SelectMany(token => Split(token.Value)).Except(known))
                result.AddError($"{name} cannot hold \"{unknown}\": there are {string.Join(", ", known)}.");
        });
        return option;
    }
}
