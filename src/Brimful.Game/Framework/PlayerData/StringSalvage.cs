using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brimful.Common.PlayerData;

/// <summary>Reads back from a stored list's damaged text the strings that are still whole.</summary>
internal static partial class StringSalvage
{
    // A whole string literal, and whether a colon makes it a member's name rather than an entry.
    [GeneratedRegex("""
        "(?:[^"\\]|\\.)*"(\s*:)?
        """)]
    private static partial Regex StringPattern { get; }

    // What the list's own form is made of, and holds nothing that could be lost.
    [GeneratedRegex(@"^[\s{}\[\]:,]*$")]
    private static partial Regex FramePattern { get; }

    /// <summary>The whole strings in order, without repeats. <paramref name="isAllRead"/> when nothing else of worth was there.</summary>
    public static List<string> Read(string text, out bool isAllRead)
    {
        var strings = new List<string>();
        foreach (Match match in StringPattern.Matches(text))
        {
            if (match.Groups[1].Success || Unescape(match.Value) is not { } entry)
                continue;
            if (entry.Length > 0 && !strings.Contains(entry))
                strings.Add(entry);
        }

        // A string left unread, a number or garbage is something lost: only the frame, and names, may be left over.
        var leftOver = StringPattern.Replace(text, match => match.Groups[1].Success || Unescape(match.Value) is not null ? "," : "?");
        isAllRead = FramePattern.IsMatch(leftOver);
        return strings;
    }

    private static string? Unescape(string literal)
    {
        try
        {
            return JsonSerializer.Deserialize<string>(literal);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
