/*
 * Builds a face under a body, with mouth, eyes and eyebrows as sprites in the world or images on a
 * canvas, and the activator that fills them from FaceArt. InWorld and OnCanvas share AddFace and
 * OverridesOf and return the same record, so CharacterBuilder can treat both alike. Offsets are
 * written in pixels of the art and multiplied by the length of a pixel, which is 1 / PixelsPerUnit
 * in the world and 1 on a canvas.
 */
using Brimful.Faces;
using Brimful.Skins.PopcornGimmicks;

namespace Brimful.Content.Characters;

/// <summary>The nodes of a face and the activator that fills them, in the world or on a canvas.</summary>
/// <param name="Pixel">The length of a pixel of the art in the face's space.</param>
internal sealed record FaceParts(ExpressionActivator Expression, Node[] Eyes, Node Mouth, float Pixel)
{
    /// <summary>The face's place in its flake's sorting group: over the body, which is 0, and over what is painted on that.</summary>
    public const int FaceOrder = 2;

    private const float WorldPixel = 1 / Sprite.PixelsPerUnit;

    // Heights above the middle of the face, in pixels.
    private const float BrowsY = 10;
    private const float EyesY = 1;
    private const float MouthY = -9.5f;

    public Node Face => Expression.Node;

    public static FaceParts InWorld(Node body, FaceLook look, ManualUpdater updater)
    {
        var face = AddFace(body, look, WorldPixel);
        // Leaves the sprite unset, since the activator picks it with each expression.
        SpriteRenderer Part(string name, float y) =>
            face.AddChild(name).At(0, y * WorldPixel).Add(new SpriteRenderer { Order = FaceOrder });

        // Made before the branch because both kinds of activator need them; a face with four eyes
        // uses these as its lower pair.
        var (mouth, eyes) = (Part("Mouth", MouthY), Part("Eyes", EyesY));
        if (look.Trim is { } trim)
            face.AddSprite(trim, FaceOrder + 1);

        if (!look.HasFourEyes)
        {
            var twoEyed = face.Add(new SpriteExpressionActivator
            {
                ManualUpdater = updater,
                ExpressionDictionary = FaceArt.Expressions,
                ExpressionAtlas = FaceArt.Atlas,
                Overrides = OverridesOf(look),
                Eyebrows = Part("Eyebrows", BrowsY),
                Eyes = eyes,
                Mouth = mouth,
            });
            return new(twoEyed, [eyes.Node], mouth.Node, WorldPixel);
        }

        // The second pair sits 10 pixels above the first, at 11, and the brows rise by 7 to 17 to
        // stay above it. Both eye nodes are returned, so that the blinker gets both pairs.
        var fourEyed = face.Add(new QuadEyesSpriteExpressionActivator
        {
            ManualUpdater = updater,
            ExpressionDictionary = FaceArt.Expressions,
            ExpressionAtlas = FaceArt.Atlas,
            Overrides = OverridesOf(look),
            Eyebrows = Part("Eyebrows", BrowsY + 7),
            UpperEyes = Part("UpperEyes", EyesY + 10),
            LowerEyes = eyes,
            Mouth = mouth,
            QuadEyesOverrides = FaceStyles.FourEyes,
        });
        return new(fourEyed, [eyes.Node, fourEyed.UpperEyes.Node], mouth.Node, WorldPixel);
    }

    /// <summary>
    /// A portrait has a single Eyes node, whatever HasFourEyes says.
    /// </summary>
    public static FaceParts OnCanvas(Node body, FaceLook look, ManualUpdater updater)
    {
        var face = AddFace(body, look, pixel: 1);
        var expression = face.Add(new ImageExpressionActivator
        {
            ManualUpdater = updater,
            ExpressionDictionary = FaceArt.Expressions,
            ExpressionAtlas = FaceArt.Atlas,
            Overrides = OverridesOf(look),
            Mouth = face.AddImage(null, 0, 0).Named("Mouth").At(0, MouthY),
            Eyes = face.AddImage(null, 0, 0).Named("Eyes").At(0, EyesY),
            Eyebrows = face.AddImage(null, 0, 0).Named("Eyebrows").At(0, BrowsY),
        });
        if (look.Trim is { } trim)
            face.AddImage(trim).ShowAtOwnSize(trim);
        return new(expression, [expression.Eyes.Node], expression.Mouth.Node, Pixel: 1);
    }

    private static Node AddFace(Node body, FaceLook look, float pixel)
    {
        var face = body.AddChild("Face").At(0, look.Y * pixel).Scaled(look.Scale);
        face.Tag = Tags.CharacterFace;
        return face;
    }

    /// <summary>
    /// The overrides are built once for each key, and the key is the text of the style's last
    /// entry. Each style must therefore end in an entry that no other style ends in, or the two
    /// would share one set of overrides. A style must not be empty either, as it would have no last
    /// entry to read; null means the plain face.
    /// </summary>
    private static ExpressionAssetOverrides? OverridesOf(FaceLook look) =>
        look.Style is { } style ? Asset.Once(() => new ExpressionAssetOverrides { Entries = style }, $"{style[^1]}") : null;
}
