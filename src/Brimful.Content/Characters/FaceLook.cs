using Brimful.Faces;

namespace Brimful.Content.Characters;

/// <summary>How a skin wears the face.</summary>
/// <param name="Y">How far above the middle of the body, in pixels of the art.</param>
/// <param name="Style">Replaces some of the face's sprites; see <see cref="FaceStyles"/>.</param>
public sealed record FaceLook(float Y = 0, float Scale = 1, ExpressionAssetOverride[]? Style = null, bool HasFourEyes = false)
{
    /// <summary>Worn over the face and moving with it, as spectacles or a beak.</summary>
    public Sprite? Trim { get; init; }
}
