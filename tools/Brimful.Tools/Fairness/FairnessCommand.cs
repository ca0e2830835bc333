using System.CommandLine;
using Brimful.Content;
using Brimful.Content.Phases;
using Brimful.Content.Pots;

namespace Brimful.Tools.Fairness;

/// <summary>Checks that every pot can be passed, and made perfect, by timing alone. docs/fairness.md has the criteria.</summary>
public static class FairnessCommand
{
    public static Workers<FairnessCase, FairnessReport> Workers { get; } = new(
        "fairness-worker", FairnessTrial.Measure, crashed => new FairnessReport(crashed, 0, null, null, 0, ["the game crashed"], ""));

    public static Command Create()
    {
        var pots = ListOption("--pots", "Pots by id, as a,b.", PotDesigns.All.Select(design => design.ID));
        var kinds = ListOption("--kinds", "Kinds of phase by id, as a,b.", PhaseKinds.All.Select(kind => kind.ID));
        var seed = ToolCommand.SeedOption();
        var difficulty = new Option<float>("--difficulty")
        {
            Description = "Of the levels' phases, from 0 to 1; the arcade's play at their band's.",
            DefaultValueFactory = _ => 0.5f,
        };
        var arcade = new Option<bool>("--arcade") { Description = "Sweep the pairs of kind and pot that the arcade's bands build instead." };
        var jobs = new Option<int>("--jobs") { Description = "Processes to run at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var verbose = new Option<bool>("--verbose") { Description = "Print each hold's verdicts: u underfill, * perfect, + passed, o overfill." };
        var edges = new Option<bool>("--edges") { Description = "Measure the spans whole, not only until they are wide enough." };

        Option[] options = [pots, kinds, arcade, seed, difficulty, edges, jobs, verbose];
        return ToolCommand.Create("fairness", "Sweep the hold time over pots, sizes and kinds of phase.", options, parsed =>
        {
            var (isArcade, kindIDs, potIDs) = (parsed.GetValue(arcade), Split(parsed.GetValue(kinds)), Split(parsed.GetValue(pots)));
            List<FairnessCase> cases;
            using (new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() }))
                cases = [.. isArcade ? FairnessCase.Arcade(kindIDs, potIDs) : FairnessCase.List(kindIDs, potIDs)];

            cases = cases.ConvertAll(each => each with
            {
                FirstSeed = parsed.GetValue(seed),
                Difficulty = isArcade ? each.Difficulty : parsed.GetValue(difficulty),
                FindsEdges = parsed.GetValue(edges),
            });
            return Run(cases, Math.Max(1, parsed.GetValue(jobs)), parsed.GetValue(verbose));
        });
    }

    private static ToolResult Run(List<FairnessCase> cases, int jobs, bool isVerbose)
    {
        List<FairnessReport> reports = [];
        foreach (var report in Workers.Run(cases, jobs))
        {
            reports.Add(report);
            Console.WriteLine($"[{reports.Count}/{cases.Count}] {report.Case}: {Finding(report)}");
            if (isVerbose)
                Console.WriteLine($"    {report.Verdicts}");
        }

        var table = new TextTable("band", "kind", "pot", "size", "flakes", "passes", "width", "perfect", "wait", "finding");
        foreach (var report in reports.OrderBy(report => cases.IndexOf(report.Case)))
        {
            var ((kind, pot, isGreatest), passing) = (report.Case, report.Passing);
            table.Add(
                report.Case.Bands ?? "-", kind, pot, isGreatest ? "greatest" : "least", report.Flakes, passing?.ToString() ?? "-",
                passing?.To - passing?.From ?? 0, report.Perfect?.ToString() ?? "-", report.Wait, Finding(report));
        }

        table.Print();
        PrintByKind(reports);
        var (unfair, withoutPerfect) = (reports.Count(report => report.Faults.Length > 0), reports.Count(report => report.Perfect is null));
        Console.WriteLine($"{cases.Count} cases, {unfair} unfair, {withoutPerfect} without a Perfect");
        return new ToolResult(
            cases.Count > 0 && unfair + withoutPerfect == 0, new { Cases = cases.Count, Unfair = unfair, WithoutPerfect = withoutPerfect });
    }

    /// <summary>The table that docs/fairness.md keeps, by band where there are bands.</summary>
    private static void PrintByKind(List<FairnessReport> reports)
    {
        var table = new TextTable("band", "kind", "cases", "unfair", "without a Perfect", "pots");
        foreach (var group in reports.GroupBy(report => (Bands: report.Case.Bands ?? "-", report.Case.Kind)))
        {
            table.Add(
                group.Key.Bands, group.Key.Kind, group.Count(), group.Count(report => report.Faults.Length > 0),
                group.Count(report => report.Perfect is null), group.Select(report => report.Case.Pot).Distinct().Count());
        }

        table.Print();
    }

    private static string Finding(FairnessReport report) =>
        report.Faults.Length > 0 ? $"UNFAIR: {string.Join("; ", report.Faults)}" : report.Perfect is null ? "NO PERFECT" : "fair";

    private static string[] Split(string? list) => list?.Split(',') ?? [];

    private static Option<string> ListOption(string name, string description, IEnumerable<string> known)
    {
        var option = new Option<string>(name) { Description = description };
        option.Validators.Add(result =>
        {
            foreach (var unknown in result.Tokens.SelectMany(token => Split(token.Value)).Except(known))
                result.AddError($"{name} cannot hold \"{unknown}\": there are {string.Join(", ", known)}.");
        });
        return option;
    }
}
