namespace Brimful.Engine.UI;

public enum ImageMode
{
    /// <summary>As large as fits the box without distortion. A sprite with slice borders is sliced over the whole box instead.</summary>
    Fit,
    Stretch,
    Tile,

    /// <summary>Stretched, and shown from the left as far as <see cref="Image.FillAmount"/> says.</summary>
    FillRight,
    FillUp,

    /// <summary>Stretched, and shown from twelve o'clock on.</summary>
    FillClockwise,
}

/// <summary>A sprite on a canvas. The box places it; the sprite's own pivot plays no part.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (value != field)
                (field = value)?.Preload();
        }
    }

    public override Color Color { get; set; } = Color.White;

    /// <summary>How far the colours go to white, 0 to 1.</summary>
    public float Flash { get; set; }

    public ImageMode Mode { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scales slice borders and tiles.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Shows the sprite as the world would: at its own size, with its pivot at the node. None disables the image.</summary>
    public void ShowAtOwnSize(Sprite? sprite)
    {
        Sprite = sprite;
        Enabled = sprite is not null;
        if (sprite is null)
            return;

        var box = Node.GetBox();
        box.Size = sprite.PixelSize;
        box.Pivot = -sprite.Frame.Min / sprite.PixelSize;
    }

    // Art that is shown enlarged needs more pixels than it was given when it was set.
    protected override void OnCreate()
    {
        if (Sprite is { } sprite && sprite.Border == default && Mode != ImageMode.Tile)
            Viewport.Preload(sprite, MathF.Min(Box.Width / sprite.PixelSize.X, Box.Height / sprite.PixelSize.Y));
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Sprite is not { } sprite)
            return;

        var rect = Box.Rect;
        tint *= Color;
        switch (Mode)
        {
            case ImageMode.FillClockwise:
                list.AddRadial(sprite, rect, FillAmount, toScreen, tint, Flash);
                break;
            case ImageMode.FillRight:
                DrawPart(list, sprite, rect with { Width = rect.Width * FillAmount }, new Rect(0, 0, FillAmount, 1), toScreen, tint);
                break;
            case ImageMode.FillUp:
                DrawPart(list, sprite, rect with { Height = rect.Height * FillAmount }, new Rect(0, 0, 1, FillAmount), toScreen, tint);
                break;
            case ImageMode.Tile:
                list.AddTiled(sprite, rect, sprite.PixelSize * DetailScale, Vector2.Zero, toScreen, tint, Flash);
                break;
            case var _ when sprite.Border != default:
                list.AddSliced(sprite, rect, toScreen, tint, Flash, DetailScale);
                break;
            case ImageMode.Stretch:
                list.AddSprite(sprite, rect, toScreen, tint, Flash);
                break;
            default:
                var room = rect.Size / sprite.PixelSize;
                list.AddSprite(sprite, Rect.FromCenter(rect.Center, sprite.PixelSize * MathF.Min(room.X, room.Y)), toScreen, tint, Flash);
                break;
        }
    }

    // A sliced bar keeps its round end as it grows. Shorter than its two ends, it is the start of one that has room for them,
    // cut off where it ends, since squeezed ends would make a lens of it.
    private void DrawPart(DrawList list, Sprite sprite, Rect shown, Rect part, in Matrix3x2 toScreen, Color tint)
    {
        if (FillAmount == 0)
            return;

        if (sprite.Border == default)
        {
            list.AddFilled(sprite, Box.Rect, part, toScreen, tint, Flash);
            return;
        }

        var border = sprite.Border;
        var ends = new Vector2(border.Left + border.Right, border.Bottom + border.Top) * DetailScale;
        var size = Vector2.Min(Vector2.Max(shown.Size, ends), Box.Rect.Size);
        var whole = shown with { Width = size.X, Height = size.Y };
        if (whole == shown)
        {
            list.AddSliced(sprite, shown, toScreen, tint, Flash, DetailScale);
            return;
        }

        list.PushClip(shown, toScreen);
        list.AddSliced(sprite, whole, toScreen, tint, Flash, DetailScale);
        list.PopClip();
    }
}
