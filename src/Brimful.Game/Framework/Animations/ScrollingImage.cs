namespace Brimful.Common.Animations;

/// <summary>A tiled strip that follows a camera sideways while its pattern scrolls past.</summary>
public sealed class ScrollingImage : Component
{
    private const float Tolerance = 0.0001f;

    private SpriteRenderer _strip = null!;

    public required Camera Camera { get; init; }

    /// <summary>1 fixes the pattern in the world and 0 to the camera; values between read as depth.</summary>
    public float ScrollFactor { get; init; }

    /// <summary>The strip's width as a share of the view's.</summary>
    public float ScreenWidthRatio { get; init; } = 1;

    protected override void OnStart()
    {
        // A tiled sprite repeats at its own size, so widening the strip leaves the pattern's proportions alone.
        _strip = Node.Get<SpriteRenderer>();
        _strip.Mode = SpriteMode.Tiled;
        _strip.Size = _strip.Size with { X = Camera.Bounds.Width * ScreenWidthRatio / Node.Scale.X };
        _strip.TileOffset = _strip.TileOffset with { X = Rng.Value };
        Follow();
    }

    // Late, or the pattern would trail a camera that a tween moves by one frame.
    protected override void LateTick()
    {
        var distance = Camera.Node.Position.X - Node.Position.X;
        if (MathF.Abs(distance) < Tolerance)
            return;

        var tileWidth = _strip.Sprite!.Size.X * Node.Scale.X;
        _strip.TileOffset = _strip.TileOffset with { X = (_strip.TileOffset.X + distance / tileWidth * ScrollFactor) % 1 };
        Follow();
    }

    private void Follow() => Node.Position = Node.Position with { X = Camera.Node.Position.X };
}
