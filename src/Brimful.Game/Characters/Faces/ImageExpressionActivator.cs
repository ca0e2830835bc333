/*
 * Looks up each sprite name in the inherited atlas and shows the result on its canvas image at its
 * own size, whenever the base class's late tick applies a new expression.
 */
namespace Brimful.Faces;

/// <summary>A face on a canvas.</summary>
public sealed class ImageExpressionActivator : ExpressionActivator
{
    public required Image Eyebrows { get; init; }

    public required Image Eyes { get; init; }

    public required Image Mouth { get; init; }

    protected override void ApplyEyebrows(string? assetID) => Eyebrows.ShowAtOwnSize(ExpressionAtlas.Find(assetID));

    protected override void ApplyEyes(string? assetID) => Eyes.ShowAtOwnSize(ExpressionAtlas.Find(assetID));

    protected override void ApplyMouth(string? assetID) => Mouth.ShowAtOwnSize(ExpressionAtlas.Find(assetID));
}
