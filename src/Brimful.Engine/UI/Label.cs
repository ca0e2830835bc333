namespace Brimful.Engine.UI;

/// <summary>Text on a canvas. It shrinks to keep within its box, unless the box is told to take the text's size.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _text = new();
    private Vector2 _measured;
    private float? _measuredAt;

    public string Text
    {
        get => _text.Text;
        set
        {
            _text.Text = value;
            _measuredAt = null;
        }
    }

    public TextStyle Style
    {
        get => _text.Style;
        set
        {
            _text.Style = value;
            _measuredAt = null;
        }
    }

    /// <summary>The letters' colour; the outline keeps its own.</summary>
    public override Color Color
    {
        get => Style.Color;
        set
        {
            if (value != Style.Color)
                _text.Style = Style with { Color = value };
        }
    }

    public bool FitsWidth { get; set; }

    /// <summary>Where a box that takes the text's width stops growing.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    public bool FitsHeight { get; set; }

    /// <summary>The width of the text at its full size, without wrapping.</summary>
    public float PreferredWidth => Measure(0).X;

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        _text.SetNumber(number, prefix, suffix);
        _measuredAt = null;
    }

    /// <summary>The id of the link at a screen point, or null.</summary>
    public string? LinkAt(Vector2 screenPoint) => _text.LinkAt(Box.Rect, Canvas.ToLocal(Node, screenPoint));

    protected internal override void LayOut()
    {
        if (FitsWidth)
            Box.SetLength(Axis.Horizontal, MathF.Min(PreferredWidth, MaxWidth));
        if (FitsHeight)
            Box.SetLength(Axis.Vertical, Measure(FitsWidth ? 0 : Box.Width).Y);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint) => _text.Draw(list, Box.Rect, toScreen, tint);

    private Vector2 Measure(float width)
    {
        if (_measuredAt != width)
            (_measured, _measuredAt) = (_text.Measure(width), width);
        return _measured;
    }
}
