namespace Brimful.Engine.Graphics;

/// <summary>A text in the world, centred on its node. Its style's size is in hundredths of a world unit.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextLayout _layout = new();

    public TextStyle Style
    {
        get => _layout.Style;
        set => _layout.Style = value;
    }

    public string Text
    {
        get => _layout.Text;
        set => _layout.Text = value;
    }

    /// <summary>Shows a text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text) => _layout.SetText(text);

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "") => _layout.SetNumber(number, prefix, suffix);

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint)
    {
        var toScreen = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * Node.LocalToWorld * worldToScreen;
        _layout.Draw(list, default(Rect), toScreen, Color * tint);
    }
}
