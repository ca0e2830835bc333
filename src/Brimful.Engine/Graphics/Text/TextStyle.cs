namespace Brimful.Engine.Graphics;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextAnchor
{
    Top,
    Middle,
    Bottom,
}

/// <summary>How a text looks. Derive one style from another with <c>with</c>; the default is white, outlined and centred.</summary>
public readonly record struct TextStyle
{
    public TextStyle()
    {
    }

    public Typeface Typeface { get; init; } = Typeface.Bold;

    /// <summary>The font size in art pixels: canvas units, or hundredths of a world unit.</summary>
    public float Size { get; init; } = 40;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the baseline, for a gradient from <see cref="Color"/> at the top of the capitals.</summary>
    public Color? LowerColor { get; init; }

    /// <summary>The outline's width as a fraction of the size; 0 for none.</summary>
    public float Outline { get; init; } = 0.11f;

    public Color OutlineColor { get; init; } = Color.Hex(0x4a2b3a);

    /// <summary>How far the outline is repeated downward, as a fraction of the size.</summary>
    public float Shadow { get; init; } = 0.06f;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextAnchor Anchor { get; init; } = TextAnchor.Middle;

    /// <summary>Whether lines break at spaces to keep within the box.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether a text too large for its box is made smaller.</summary>
    public bool ShrinkToFit { get; init; } = true;

    /// <summary>The distance between baselines as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
