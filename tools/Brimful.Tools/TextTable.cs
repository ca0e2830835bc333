/*
 * Collects rows below a heading row and prints them left-aligned; each row needs exactly as many
 * cells as there are headings, because Print indexes rows and widths by column.
 */
namespace Brimful.Tools;

/// <summary>Prints rows in columns as wide as their longest cell.</summary>
public sealed class TextTable(params string[] headings)
{
    private readonly List<string[]> _rows = [headings];

    public void Add(params object[] cells) => _rows.Add([.. cells.Select(cell => cell is float or double ? $"{cell:0.00}" : $"{cell}")]);

    public void Print()
    {
        var widths = headings.Select((_, column) => _rows.Max(row => row[column].Length)).ToArray();
        foreach (var row in _rows)
            Console.WriteLine(string.Join("  ", row.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd());
    }
}
