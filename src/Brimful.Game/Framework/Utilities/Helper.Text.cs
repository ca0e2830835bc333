using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimful.Common.Utilities;

public static partial class Helper
{
    public const string ResourcesFolder = "Resources/";

    [GeneratedRegex(
        @"^[A-Fa-f0-9]{32}$|^({|\()?[A-Fa-f0-9]{8}-([A-Fa-f0-9]{4}-){3}[A-Fa-f0-9]{12}(}|\))?$|"
        + @"^({)?[0xA-Fa-f0-9]{3,10}(, {0,1}[0xA-Fa-f0-9]{3,6}){2}, {0,1}({)([0xA-Fa-f0-9]{3,4}, {0,1}){7}[0xA-Fa-f0-9]{3,4}(}})$")]
    private static partial Regex GuidPattern { get; }

    /// <summary>RRGGBB in upper case; alpha is left out.</summary>
    public static string ColorToHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <exception cref="FormatException">The text does not start with three hexadecimal pairs.</exception>
    public static Color HexToColor(string hex) => hex.Length >= 6
        ? Color.Hex(uint.Parse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture))
        : throw new FormatException($"Not a colour: {hex}");

    /// <summary>Opens the player's mail program on a new message. False when none starts.</summary>
    public static bool SendEmail(string email, string subject, string body)
    {
        // The address is escaped too, or it could add fields of its own to the message.
        var address = MyEscapeURL(email).Replace("%40", "@", StringComparison.Ordinal);
        return Uri.TryCreate($"mailto:{address}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}", UriKind.Absolute, out var link)
            && App.Current.Browser(link);
    }

    /// <summary>Percent-encodes the text, spaces included.</summary>
    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>Shifts every code unit, wrapping by 65535.</summary>
    public static string Caesar(string source, short shift) => string.Concat(source.Select(letter => (char)((letter + shift) switch
    {
        > char.MaxValue => letter + shift - char.MaxValue,
        < 0 => letter + shift + char.MaxValue,
        _ => letter + shift,
    })));

    /// <summary>Whether either text ends with the other.</summary>
    public static bool CustomEndsWith(string a, string b) => a.AsSpan().EndsWith(b) || b.AsSpan().EndsWith(a);

    /// <summary>Whether either text starts with the other.</summary>
    public static bool CustomStartsWith(string a, string b) => a.AsSpan().StartsWith(b) || b.AsSpan().StartsWith(a);

    /// <summary>1500 as 1.5K, and so on with M and B.</summary>
    public static string FormatNumber(double number)
    {
        var (unit, suffix) = number switch
        {
            >= 1e9 => (1e9, "B"),
            >= 1e6 => (1e6, "M"),
            >= 1e3 => (1e3, "K"),
            _ => (1, ""),
        };
        return (number / unit).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }

    public static string RemoveNonAscii(string inString) => string.Concat(inString.Where(char.IsAscii));

    /// <summary>The empty identifier when the text is not one.</summary>
    public static Guid GuidTryParse(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        return GuidPattern.IsMatch(s) && Guid.TryParse(s, out var guid) ? guid : Guid.Empty;
    }

    /// <summary>The part of a path after its last resource folder, without the extension.</summary>
    public static string GetResourcePath(string fullPath)
    {
        var extension = Path.GetExtension(fullPath);
        var path = extension.Length > 0 ? fullPath.Replace(extension, "", StringComparison.Ordinal) : fullPath;
        return path.Split(ResourcesFolder)[^1];
    }

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
