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

        var tileWidth = Sprite.Sprite!.Size.X;
        _scaledSpriteWidth = tileWidth * Node.LocalScale.X;
        var tilesInView = Maths.CeilToInt(Camera.GetOrthographicBounds().Width / _scaledSpriteWidth);
        Sprite.Size = Sprite.Size with { X = tileWidth * (tilesInView + 2) };
    }

    // After the tweens, which pan the camera.
    protected override void LateTick()
    {
        var cameraX = Camera.Node.Position.X;
        var x = _startPosition + cameraX * ParallaxStrength;
        var distance = MathF.Abs(cameraX - x);
        if (distance > _scaledSpriteWidth)
            x += MathF.CopySign(MathF.Floor(distance / _scaledSpriteWidth) * _scaledSpriteWidth, cameraX - x);
        Node.Position = Node.Position with { X = x };
    }
}
