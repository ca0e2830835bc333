namespace Brimful.Content.Kit;

/// <summary>The voices of the screens. Change one with <c>with { Size = 60 }</c>.</summary>
public static class TextStyles
{
    /// <summary>White and outlined: good on any ground.</summary>
    public static readonly TextStyle Plain = new() { Size = 40 };

    public static readonly TextStyle Small = Plain with { Size = 28 };

    public static readonly TextStyle Title = Plain with { Size = 56 };

    /// <summary>Scores, coins and good news.</summary>
    public static readonly TextStyle Gold = Plain with { Size = 56, Color = Palette.Gold, LowerColor = Color.Hex(0xffc23d) };

    public static readonly TextStyle Headline = Gold with { Size = 92 };

    /// <summary>Running text on a cream panel, where an outline would only blur it.</summary>
    public static readonly TextStyle Body =
        new() { Typeface = Typeface.SemiBold, Size = 38, Color = Palette.Plum, Outline = 0, Wrap = true };

    public static readonly TextStyle Note = Body with { Size = 27, Color = Palette.Cocoa };
}
