/*
 * Defines the command that draws the named contact sheets, or all of them, as PNG files in a
 * folder. Its action checks the names against Sheets, has Draw save each chosen sheet, and returns
 * the paths. An unknown name is reported on the error stream and makes the result a failure, but
 * the other sheets are still drawn.
 */
using System.CommandLine;

namespace Brimful.Tools.Gallery;

/// <summary>Draws contact sheets of the game's art.</summary>
public static class GalleryCommand
{
    private static IEnumerable<Sheet> Sheets =>
    [
        PotSheets.Smallest,
        PotSheets.Tallest,
        WebSheets.Smallest,
        WebSheets.Tallest,
        PopcornSheets.Skins,
        PopcornSheets.Faces,
        PopcornSheets.Decorations,
        SkinSheets.Taps,
        SkinSheets.Pots,
        BackgroundSheets.All,
    ];

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the PNG files.", Required = true };
        var only = new Option<string?>("--sheets") { Description = "Names of the sheets to draw, with commas between; all unless given." };
        return ToolCommand.Create("gallery", "Draw contact sheets of the art.", [folder, only], parsed =>
        {
            var names = parsed.GetValue(only)?.Split(',') ?? [.. Sheets.Select(sheet => sheet.Name)];
            var unknown = names.Except(Sheets.Select(sheet => sheet.Name)).ToList();
            unknown.ForEach(name => Console.Error.WriteLine($"There is no sheet \"{name}\"."));

            // Filtering Sheets by name, not the other way round, draws a sheet once even if it is
            // named twice, and in the order of the list.
            var chosen = Sheets.Where(sheet => names.Contains(sheet.Name));
            var paths = chosen.Select(sheet => Draw(sheet, parsed.GetRequiredValue(folder))).ToList();
            return new ToolResult(unknown.Count == 0, new { Sheets = paths });
        });
    }

    private static string Draw(Sheet sheet, DirectoryInfo folder)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, sheet.Name + ".png");
        sheet.Save(path);
        Console.WriteLine($"{path}: {sheet.Exhibits.Count} exhibits");
        return path;
    }
}
