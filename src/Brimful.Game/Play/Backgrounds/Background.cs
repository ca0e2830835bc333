namespace Brimful.Backgrounds;

/// <summary>A tiled picture that follows the camera with some parallax, and jumps by whole tiles to keep covering the view.</summary>
public sealed class Background : Component
{
    private float _startPosition;
    private float _scaledSpriteWidth;

    public required SpriteRenderer Sprite { get; init; }

    public Camera Camera { get; set; } = null!;

    /// <summary>The share of the camera's movement that the picture follows.</summary>
    public float ParallaxStrength { get; init; } = 0.06f;

    /// <summary>The width of the range from which its start is drawn.</summary>
    public float StartPositionVariance { get; init; } = 6;

    protected override void OnStart()
    {
        _startPosition = Node.Position.X + Rng.Float(-StartPositionVariance / 2, StartPositionVariance / 2);

        _scaledSpriteWidth = Sprite.Sprite!.Size.X * Node.LocalScale.X;
        Fit();
    }

    // After the tweens, which pan the camera.
    protected override void LateTick()
    {
        Fit();
        var cameraX = Camera.Node.Position.X;
        var x = _startPosition + cameraX * ParallaxStrength;
        var distance = MathF.Abs(cameraX - x);
        if (distance > _scaledSpriteWidth)
            x += MathF.CopySign(MathF.Floor(distance / _scaledSpriteWidth) * _scaledSpriteWidth, cameraX - x);
        Node.Position = Node.Position with { X = x };
    }

    // The view and the backdrop beside it, plus a tile, which the window may widen at any time.
    private void Fit()
    {
        var tileWidth = Sprite.Sprite!.Size.X;
        var tilesInView = Maths.CeilToInt(Camera.BackdropBounds.Width / _scaledSpriteWidth);
        if (Sprite.Size.X != tileWidth * (tilesInView + 2))
            Sprite.Size = Sprite.Size with { X = tileWidth * (tilesInView + 2) };
    }
}
