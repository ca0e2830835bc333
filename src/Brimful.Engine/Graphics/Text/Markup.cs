/*
 * Turns a text into the letters that TextLayout breaks into lines and draws. Parse carries a pen
 * with the current scale, colour and link, Apply changes it at a known tag, and each letter copies
 * it. The pen keeps no stack, so a closing tag restores the default, not an enclosing tag's value.
 */
using System.Globalization;

namespace Brimful.Engine.Graphics;

/// <summary>One character of a text. Layout fills in the position of its origin, in font sizes from the first baseline's start.</summary>
internal record struct Letter(char Character, Glyph Glyph, float Scale, Color? Color, Range? Link)
{
    public Vector2 Position { get; set; }

    /// <summary>
    /// Glyphs are measured at a font size of Em, so an advance of 60 at scale 1.5 gives 0.9.
    /// </summary>
    public readonly float Advance => Glyph.Advance * Scale / Typeface.Em;
}

/// <summary>Reads the tags &lt;color=#RRGGBB[AA]&gt;, &lt;size=NN%&gt; and &lt;link="id"&gt;. Anything else is shown.</summary>
internal static class Markup
{
    public static void Parse(ReadOnlySpan<char> text, Typeface typeface, List<Letter> letters)
    {
        letters.Clear();
        var pen = new Letter { Scale = 1 };
        for (var i = 0; i < text.Length; i++)
        {
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), i + 1, ref pen))
            {
                // Stops on the closing bracket, which the loop's own step then passes.
                i += length;
            }
            else if (text[i] != '\r')
            {
                letters.Add(pen with { Character = text[i], Glyph = typeface[text[i]] });
            }
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, int start, ref Letter pen)
    {
        switch (tag)
        {
            case "/color":
                pen.Color = null;
                return true;
            case "/size":
                pen.Scale = 1;
                return true;
            case "/link":
                pen.Link = null;
                return true;
            // Eight digits end in the alpha: FF000080 gives FF0000 at 128/255.
            case ['c', 'o', 'l', 'o', 'r', '=', '#', .. { Length: 6 or 8 } hex]
                when uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits):
                pen.Color = hex.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (byte)bits / 255f);
                return true;
            case ['s', 'i', 'z', 'e', '=', .. var number, '%'] when int.TryParse(number, CultureInfo.InvariantCulture, out var percent):
                pen.Scale = percent / 100f;
                return true;
            case ['l', 'i', 'n', 'k', '=', '"', .. var id, '"']:
                // The range indexes the raw text, tags included: for link="ab" with start 1, end
                // is 9 and the range 7..9.
                var end = start + tag.Length - 1;
                pen.Link = (end - id.Length)..end;
                return true;
            default:
                return false;
        }
    }
}
