using System.Collections.Concurrent;
using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>A weight of the game's font. Measuring needs no window, so a headless layout equals the real one.</summary>
public sealed class Typeface
{
    /// <summary>The font size at which glyphs are measured, in their own pixels.</summary>
    internal const float Em = 100;

    private readonly Lazy<SKFont> _font;
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();

    private Typeface(string file) => _font = new Lazy<SKFont>(() => Load(file));

    public static Typeface Bold { get; } = new("Fredoka_700Bold.ttf");

    public static Typeface SemiBold { get; } = new("Fredoka_600SemiBold.ttf");

    internal Glyph this[char character] => _glyphs.GetOrAdd(character, static (key, face) => face.Read(key), this);

    private static SKFont Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file)!;
        return new SKFont(SKTypeface.FromData(SKData.Create(stream)), Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private Glyph Read(char character)
    {
        var font = _font.Value;
        lock (font)
        {
            var id = font.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character);
            return new Glyph(font.GetGlyphPath(id) ?? new SKPath(), font.MeasureText([id]));
        }
    }
}
