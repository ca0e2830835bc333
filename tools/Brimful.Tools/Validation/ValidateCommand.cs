using System.CommandLine;
using Brimful.Content;

namespace Brimful.Tools.Validation;

/// <summary>Holds the authored data against its rules, and the generated tables against the data.</summary>
public static class ValidateCommand
{
    /// <summary>Each check runs in a game of its own and names the problems that it finds.</summary>
    private static readonly (string Name, Func<IEnumerable<string>> Run)[] Checks =
    [
        ("scenes", SceneChecks.Scenes),
        ("templates", SceneChecks.Templates),
        ("pots", PotChecks.Run),
        ("phases", LevelChecks.Phases),
        ("levels", LevelChecks.Levels),
        ("arcade", ArcadeChecks.Run),
        ("sounds", SoundChecks.Run),
        ("skins", SkinChecks.Run),
        ("faces", FaceChecks.Run),
        ("economy", EconomyChecks.Run),
        ("ads", ServiceChecks.Ads),
        ("paths", ServiceChecks.Paths),
    ];

    public static Command Create() => ToolCommand.Create("validate", "Check the authored data.", [], _ =>
    {
        var problems = FindProblems();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{Checks.Length} checks, {problems.Count} problems");
        return new ToolResult(problems.Count == 0, new { Problems = problems.Count });
    });

    public static List<string> FindProblems()
    {
        var problems = new List<string>();
        foreach (var (name, run) in Checks)
        {
            using var runtime = new Runtime(new RuntimeOptions { Catalog = GameCatalog.Create() });
            problems.AddRange(run().Select(problem => $"{name}: {problem}"));
        }

        return problems;
    }
}
