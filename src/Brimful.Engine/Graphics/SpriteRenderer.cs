namespace Brimful.Engine.Graphics;

public enum SpriteMode
{
    /// <summary>The whole sprite is stretched to the size.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size.</summary>
    Sliced,

    Tiled,
}

/// <summary>Shows a sprite with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            PreloadAsDrawn();
        }
    }

    public SpriteMode Mode
    {
        get;
        set
        {
            field = value;
            PreloadAsDrawn();
        }
    }

    /// <summary>The drawn size before the node's scale: the sprite's own until set. The pivot keeps its share of each side.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set
        {
            _size = value;
            PreloadAsDrawn();
        }
    }

    /// <summary>Scrolls a tiled sprite, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>How far the colours go to white, 0 to 1.</summary>
    public float Flash { get; set; }

    public bool FlipX { get; set; }

    /// <summary>The upright box around the sprite in the world.</summary>
    public Rect Bounds => LocalRect.Transform(Flip * Node.LocalToWorld);

    /// <summary>Whether the main camera shows any of the sprite.</summary>
    public bool IsVisible => IsActiveAndEnabled && Camera.Main is { } camera && camera.Bounds.Intersects(Bounds);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    private Rect LocalRect
    {
        get
        {
            var own = Sprite?.Bounds ?? default;
            return _size is { } size && Sprite is not null
                ? new Rect(own.X * size.X / own.Width, own.Y * size.Y / own.Height, size.X, size.Y)
                : own;
        }
    }

    // A stretched sprite is rasterised as finely as it is drawn, or its first frame in view would wait for a finer raster.
    private void PreloadAsDrawn()
    {
        if (Sprite is not { } sprite)
            return;

        var stretch = Mode == SpriteMode.Simple && _size is { } size ? Vector2.Abs(size) / sprite.Size : Vector2.One;
        sprite.Preload(MathF.Max(1, DrawList.Along(sprite, stretch)));
    }

    public override void Draw(DrawList list, in Matrix3x2 worldToScreen, Color tint)
    {
        if (Sprite is not { } sprite)
            return;

        var toScreen = (FlipX ? Flip * Node.LocalToWorld : Node.LocalToWorld) * worldToScreen;
        switch (Mode)
        {
            case SpriteMode.Sliced:
                list.AddSliced(sprite, LocalRect, toScreen, Color * tint, Flash, 1 / Sprite.PixelsPerUnit);
                break;
            case SpriteMode.Tiled:
                list.AddTiled(sprite, LocalRect, sprite.Size, TileOffset, toScreen, Color * tint, Flash);
                break;
            default:
                list.AddSprite(sprite, LocalRect, toScreen, Color * tint, Flash);
                break;
        }
    }
}
