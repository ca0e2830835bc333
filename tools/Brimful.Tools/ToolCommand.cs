using System.CommandLine;
using System.Text.Json;

namespace Brimful.Tools;

/// <summary>What a command found: whether the game measured up, and the figures that <c>--json</c> prints.</summary>
public sealed record ToolResult(bool IsGood, object Figures);

/// <summary>The manners that all commands share: a table for people, JSON as the last line on request, and exit code 1 on a shortfall.</summary>
public static class ToolCommand
{
    private static readonly JsonSerializerOptions JsonOptions = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static Option<int> SeedOption() => new("--seed") { Description = "Seed of the game's chance.", DefaultValueFactory = _ => 1 };

    /// <summary>Refuses the values that are not valid.</summary>
    public static void Require(Option option, Func<string, bool> isValid) => option.Validators.Add(result =>
    {
        foreach (var token in result.Tokens.Where(token => !isValid(token.Value)))
            result.AddError($"{option.Name} cannot be \"{token.Value}\".");
    });

    public static Command Create(string name, string description, IEnumerable<Option> options, Func<ParseResult, ToolResult> run)
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object as the last line." };
        var command = new Command(name, description);
        foreach (var option in options.Append(json))
            command.Add(option);

        command.SetAction(parsed =>
        {
            var result = run(parsed);
            if (parsed.GetValue(json))
                Console.WriteLine(JsonSerializer.Serialize(result.Figures, JsonOptions));
            return result.IsGood ? 0 : 1;
        });
        return command;
    }
}
