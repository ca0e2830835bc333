/*
 * Keeps a text as raw characters and as parsed letters, and works out line breaks and font size
 * only when they are needed. A new text, typeface, outline or size parses the letters again and
 * preloads their glyphs if there is a texture cache. Draw and LinkAt go through Arrange, which
 * calls Fit when the box's size has changed; Fit has BreakLines place the letters at ever smaller
 * sizes until they fit. Positions stay in font sizes, and Arrange's matrix takes them to the box.
 * Whatever alters the letters or their places must clear _arrangedFor.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Brimful.Engine.Graphics;

/// <summary>
/// A text with its style, set in a box and drawn from cached glyphs. Lengths are art pixels. A box side of 0 sets no limit: the
/// text is then aligned to that line. Changing the text through a span or a number allocates nothing.
/// </summary>
public sealed class TextLayout
{
    // In font sizes.
    private const float CapHeight = 0.7f;
    private const float Tracking = 0.015f;

    private const float ShrinkStep = 0.95f;

    private readonly List<Letter> _letters = [];
    /// <summary>
    /// Only the first _length characters count; the buffer grows but does not shrink.
    /// </summary>
    private char[] _characters = [];
    private int _length;
    /// <summary>
    /// Null once the characters have changed, until Text is read and builds the string again.
    /// </summary>
    private string? _text = "";
    private TextStyle _style = new();
    /// <summary>
    /// The box size that _size, _lines, _widest and the letters' positions were worked out for;
    /// null forces a new fit.
    /// </summary>
    private Vector2? _arrangedFor;
    private float _size;
    private int _lines;
    private float _widest;

    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set
        {
            SetText(value);
            // Must follow SetText, which clears _text when the characters differ.
            _text = value;
        }
    }

    public TextStyle Style
    {
        get => _style;
        set
        {
            var old = _style;
            _style = value;
            _arrangedFor = null;
            // Letters hold glyphs of their typeface, and preloading depends on outline and size.
            // Other changes need only a new arrangement.
            if (old.Typeface != value.Typeface || old.Outline != value.Outline || old.Size != value.Size)
                Parse();
        }
    }

    /// <summary>
    /// In whole hundredths of the font size, the key by which a glyph caches its outlined forms:
    /// 0.11 gives 11.
    /// </summary>
    private int OutlineWidth => (int)MathF.Round(_style.Outline * Typeface.Em);

    /// <summary>
    /// In font sizes: three lines at a line height of 1.2 take 3.4.
    /// </summary>
    private float BlockHeight => 1 + ((_lines - 1) * _style.LineHeight);

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
            return;

        if (text.Length > _characters.Length)
            _characters = new char[text.Length + 8];

        text.CopyTo(_characters);
        _length = text.Length;
        _text = null;
        _arrangedFor = null;
        Parse();
    }

    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        // The longest long, its minimum, takes 20 characters with its sign.
        Span<char> text = stackalloc char[prefix.Length + 20 + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out var digits, default, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>The size that the text takes unshrunk, outline included, when it wraps (if its style does) at that width.</summary>
    public Vector2 Measure(float width = 0)
    {
        // Breaking lines at this width moves the letters, so the next Draw or LinkAt has to
        // arrange them again.
        _arrangedFor = null;
        BreakLines(_style.Size, width);
        return _letters.Count == 0 ? Vector2.Zero : new Vector2(_widest + (2 * _style.Outline), BlockHeight) * _style.Size;
    }

    public void Draw(DrawList list, Rect box, in Matrix3x2 toScreen, Color tint)
    {
        var toLetters = Arrange(box) * toScreen;
        var density = Boxes.LargestScaleOf(toLetters) / Typeface.Em;

        // Every outline goes under every fill, or a letter's outline would cut into its neighbour.
        if (OutlineWidth > 0)
        {
            // The shift is applied before the scaling to the box, so it is in font sizes. The
            // shadow is an outline too, and a style without an outline shows none.
            if (_style.Shadow > 0)
                DrawOutlines(list, Matrix3x2.CreateTranslation(0, -_style.Shadow) * toLetters, tint, density);

            DrawOutlines(list, toLetters, tint, density);
        }

        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
        {
            // A colour from a tag replaces the gradient too, but still fades with the style's
            // alpha.
            var top = letter.Color is { } own ? own with { A = own.A * _style.Color.A } : _style.Color;
            var bottom = letter.Color is null && _style.LowerColor is { } lower ? lower with { A = top.A } : top;
            var frame = letter.Glyph.Frame;
            var ink = new Ink(Blend(frame.Y) * tint, Blend(frame.Max.Y) * tint, 0, density * letter.Scale);
            DrawGlyph(list, letter.Glyph, letter, toLetters, ink);
            if (letter.Link is not null)
            {
                var underline = new Rect(letter.Position.X, letter.Position.Y - 0.16f, letter.Advance + Tracking, 0.06f);
                list.AddSprite(Sprite.White, underline, toLetters, bottom * tint);
            }

            // Heights are in glyph pixels above the baseline: 35 is halfway up the capitals of 70,
            // and what lies beyond either end keeps that end's colour.
            Color Blend(float height) => Color.Lerp(bottom, top, Math.Clamp(height / (CapHeight * Typeface.Em), 0, 1));
        }
    }

    /// <summary>The id of the link at a point of the box's space, or none.</summary>
    public string? LinkAt(Rect box, Vector2 point)
    {
        var toBox = Arrange(box);
        foreach (var letter in _letters)
        {
            // Each cell is as tall as the line distance, so the cells of neighbouring lines meet
            // without a gap.
            var cell = new Rect(letter.Position.X, letter.Position.Y - 0.3f, letter.Advance + Tracking, _style.LineHeight);
            if (letter.Link is { } id && cell.Transform(toBox).Contains(point))
                return Text[id];
        }

        return null;
    }

    private static void DrawGlyph(DrawList list, Glyph glyph, in Letter letter, in Matrix3x2 toScreen, in Ink ink)
    {
        if (!glyph.IsBlank)
        {
            var scale = letter.Scale / Typeface.Em;
            var corner = letter.Position + (glyph.Frame.Min * scale);
            var rect = new Rect(corner.X, corner.Y, glyph.Frame.Width * scale, glyph.Frame.Height * scale);
            list.AddPart(glyph, new Rect(0, 0, 1, 1), rect, toScreen, ink);
        }
    }

    private void DrawOutlines(DrawList list, in Matrix3x2 toScreen, Color tint, float density)
    {
        // Outlines overlap each other and show through a fading fill, so they fade faster than it.
        var opacity = _style.Color.A * tint.A;
        // A fill at half opacity leaves the outline an eighth of its own. Alpha is set outright
        // because opacity already includes the tint's.
        var color = (_style.OutlineColor * tint) with { A = _style.OutlineColor.A * opacity * opacity * opacity };
        var width = OutlineWidth;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
            DrawGlyph(list, letter.Glyph.Outlined(width), letter, toScreen, new Ink(color, 0, density * letter.Scale));
    }

    private void Parse()
    {
        Markup.Parse(_characters.AsSpan(0, _length), _style.Typeface, _letters);
        if (Viewport.Textures is null)
            return;

        var hasDigits = false;
        foreach (var letter in _letters)
        {
            Preload(letter.Glyph);
            hasDigits |= char.IsAsciiDigit(letter.Character);
        }

        // A number on show will change.
        for (var digit = '0'; hasDigits && digit <= '9'; digit++)
            Preload(_style.Typeface[digit]);
    }

    private void Preload(Glyph glyph)
    {
        if (!glyph.IsBlank)
        {
            Viewport.Preload(glyph, _style.Size / Typeface.Em);
            if (OutlineWidth > 0)
                Viewport.Preload(glyph.Outlined(OutlineWidth), _style.Size / Typeface.Em);
        }
    }

    /// <summary>Fits the text to the box and gives the matrix from letter positions to the box's space.</summary>
    private Matrix3x2 Arrange(Rect box)
    {
        if (_arrangedFor != box.Size)
        {
            _arrangedFor = box.Size;
            Fit(box.Size);
        }

        var margin = _style.Outline * _size;
        // PlaceLine has shifted each line by its share of its own width, so x is the line they
        // align to. With a width of 200 and a margin of 4 that is 4, 100 or 196.
        var x = box.X + margin + ((box.Width - (2 * margin)) * (int)_style.Align / 2);
        var top = box.Max.Y - ((box.Height - (BlockHeight * _size)) * (int)_style.Anchor / 2);
        // The first baseline lies 0.85 sizes below the top, which leaves 0.15 above the capitals
        // and 0.15 below the baseline.
        return new Matrix3x2(_size, 0, 0, _size, x, top - ((1 + CapHeight) / 2 * _size));
    }

    private void Fit(Vector2 box)
    {
        // Lines are broken anew at each step, since a smaller size fits more on a line. Sizes run
        // 40, 38, 36.1 and so on; below 1 the loop ends even if the text is still too large.
        for (_size = _style.Size; ; _size *= ShrinkStep)
        {
            BreakLines(_size, box.X);
            var tooWide = box.X > 0 && (_widest + (2 * _style.Outline)) * _size > box.X + 0.01f;
            var tooHigh = box.Y > 0 && BlockHeight * _size > box.Y + 0.01f;
            if (!_style.ShrinkToFit || !(tooWide || tooHigh) || _size < 1)
                return;
        }
    }

    private void BreakLines(float size, float width)
    {
        // The limit is in font sizes, less the outline on both sides: 200 wide at size 40 with an
        // outline of 0.11 gives about 4.78.
        var limit = _style.Wrap && width > 0 ? ((width + 0.01f) / size) - (2 * _style.Outline) : float.MaxValue;
        var rest = CollectionsMarshal.AsSpan(_letters);
        _lines = 0;
        _widest = 0;
        // Runs once even for an empty text, which so counts as one line. LineLength takes at least
        // one letter from a rest that has any, so the loop ends.
        do
        {
            var length = LineLength(rest, limit);
            PlaceLine(rest[..length]);
            rest = rest[length..];
        }
        while (!rest.IsEmpty);
    }

    /// <summary>
    /// Counts the letters of the next line, including the space or newline that ends it. A space
    /// never causes a break itself, and a first word wider than the limit stays whole and
    /// overflows.
    /// </summary>
    private static int LineLength(ReadOnlySpan<Letter> letters, float limit)
    {
        var x = 0f;
        var wordStart = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
                return i + 1;

            x += letters[i].Advance;
            if (letters[i].Character == ' ')
            {
                wordStart = i + 1;
            }
            else if (x > limit && wordStart > 0)
            {
                return wordStart;
            }

            x += Tracking;
        }

        return letters.Length;
    }

    private void PlaceLine(Span<Letter> line)
    {
        var x = 0f;
        var width = 0f;
        foreach (ref var letter in line)
        {
            letter.Position = new Vector2(x, -_lines * _style.LineHeight);
            // Blank letters at the end do not widen the line, so a trailing space leaves centred
            // text in place.
            width = letter.Glyph.IsBlank ? width : x + letter.Advance;
            x += letter.Advance + Tracking;
        }

        foreach (ref var letter in line)
            letter.Position -= new Vector2(width * (int)_style.Align / 2, 0);

        _widest = MathF.Max(_widest, width);
        // Counted last, because until here _lines is the index of the line being placed and sets
        // its height.
        _lines++;
    }
}
