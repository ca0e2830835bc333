/*
 * Assigns each face part the sprite found in the inherited atlas under the name the base class
 * passes in, which is null for a part that the expression hides.
 */
namespace Brimful.Faces;

/// <summary>A face in the world.</summary>
public sealed class SpriteExpressionActivator : ExpressionActivator
{
    public required SpriteRenderer Eyebrows { get; init; }

    public required SpriteRenderer Eyes { get; init; }

    public required SpriteRenderer Mouth { get; init; }

    protected override void ApplyEyebrows(string? assetID) => Eyebrows.Sprite = ExpressionAtlas.Find(assetID);

    protected override void ApplyEyes(string? assetID) => Eyes.Sprite = ExpressionAtlas.Find(assetID);

    protected override void ApplyMouth(string? assetID) => Mouth.Sprite = ExpressionAtlas.Find(assetID);
}
