/*
 * Puts the parts of an expression on four sprite renderers. Eyebrows and mouth take the sprite
 * found under the asset ID itself, while the eyes first go through QuadEyesOverrides, which turns
 * one ID into an upper and a lower one.
 */
using Brimful.Faces;

namespace Brimful.Skins.PopcornGimmicks;

/// <summary>The two pairs of eyes that stand for one pair of the ordinary face.</summary>
public sealed record QuadEyesExpressionAssetOverride(string Original, string UpperOverride, string LowerOverride);

/// <summary>A face with four eyes. Eyes that have no override are not shown.</summary>
public sealed class QuadEyesSpriteExpressionActivator : ExpressionActivator
{
    public required SpriteRenderer Eyebrows { get; init; }

    public required SpriteRenderer UpperEyes { get; init; }

    public required SpriteRenderer LowerEyes { get; init; }

    public required SpriteRenderer Mouth { get; init; }

    public required IReadOnlyList<QuadEyesExpressionAssetOverride> QuadEyesOverrides { get; init; }

    protected override void ApplyEyebrows(string? assetID) => Eyebrows.Sprite = ExpressionAtlas.Find(assetID);

    protected override void ApplyEyes(string? assetID)
    {
        // Without an override both lookups get null, so the eyes of the previous expression do not
        // stay on.
        var eyes = FindOverride(assetID);
        UpperEyes.Sprite = ExpressionAtlas.Find(eyes?.UpperOverride);
        LowerEyes.Sprite = ExpressionAtlas.Find(eyes?.LowerOverride);
    }

    protected override void ApplyMouth(string? assetID) => Mouth.Sprite = ExpressionAtlas.Find(assetID);

    private QuadEyesExpressionAssetOverride? FindOverride(string? assetID)
    {
        for (var i = 0; i < QuadEyesOverrides.Count; i++)
        {
            // The match is exact, including letter case, and the first of several entries for one
            // ID wins.
            if (QuadEyesOverrides[i].Original == assetID)
                return QuadEyesOverrides[i];
        }

        return null;
    }
}
