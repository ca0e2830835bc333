/*
 * Maps each Expression to the names of the sprites that can draw it, as weighted choices of
 * eyebrows, eyes and mouth. FaceParts hands the atlas and this directory to the activators it
 * builds, and animations then choose a row by its id. The overrides in FaceStyles are keyed by the
 * same names, so a sprite renamed here must be renamed there too.
 */
using Brimful.Faces;

namespace Brimful.Content.Characters;

/// <summary>The parts of a face, and which of them make each <see cref="Expression"/>.</summary>
public static class FaceArt
{
    /// <summary>Eyes with "Open" in their name can blink.</summary>
    public static readonly SpriteAtlas Atlas = Art.Atlas("faces");

    /// <summary>
    /// Each member of Expression has one row, and a new member needs its own. Only Content weights
    /// its choices, in favour of eyes that look straight ahead.
    /// </summary>
    public static ExpressionAssetsDirectory Expressions => Asset.Once(() => new ExpressionAssetsDirectory
    {
        ExpressionsAssets =
        [
            Row(Expression.Content, [], [new("EyesOpen", 3), new("EyesOpenLeft"), new("EyesOpenRight")], Any("MouthSmile", "MouthCat")),
            Row(Expression.Laughing, [], Any("EyesHappy"), Any("MouthLaugh", "MouthGrin")),
            Row(Expression.Starstruck, Any("BrowsHigh"), Any("EyesStars"), Any("MouthLaugh")),
            Row(Expression.Smitten, [], Any("EyesHearts"), Any("MouthSmile", "MouthLaugh")),
            Row(Expression.Cheeky, [], Any("EyesWink"), Any("MouthTongue", "MouthGrin")),
            Row(Expression.Dozing, [], Any("EyesCalm"), Any("MouthSmile", "MouthCat", "MouthOh")),
            Row(Expression.Smug, Any("BrowsQuizzical"), Any("EyesOpenHalf"), Any("MouthSmirk")),
            Row(Expression.Curious, Any("BrowsQuizzical", "BrowsRaised"), Any("EyesOpenUp"), Any("MouthOh", "MouthFlat")),
            Row(Expression.Surprised, Any("BrowsHigh"), Any("EyesOpenWide"), Any("MouthGasp")),
            Row(Expression.Grumpy, [], Any("EyesOpenCross"), Any("MouthFrown", "MouthFlat")),
            Row(Expression.Squeezed, Any("BrowsCross"), Any("EyesSqueezed"), Any("MouthGritted")),
            Row(Expression.Sad, Any("BrowsWorried"), Any("EyesOpenTeary"), Any("MouthFrown")),
            Row(Expression.Worried, Any("BrowsWorried"), Any("EyesOpenDown"), Any("MouthWobble")),
            Row(Expression.Terrified, Any("BrowsWorried"), Any("EyesOpenWide"), Any("MouthScream")),
            Row(Expression.Crying, Any("BrowsWorried"), Any("EyesCrying"), Any("MouthScream")),
            Row(Expression.Dizzy, [], Any("EyesDizzy"), Any("MouthWobble")),
            Row(Expression.KnockedOut, [], Any("EyesCrossedOut"), Any("MouthLoll")),
        ],
    });

    /// <summary>
    /// The cast yields the same number that MoodAnimations sets on the face, so reordering the enum
    /// keeps the two in step. An empty list means that the expression names no sprite for that
    /// part.
    /// </summary>
    private static ExpressionAssets Row(Expression id, WeightedString[] eyebrows, WeightedString[] eyes, WeightedString[] mouth) =>
        new((int)id, eyebrows, eyes, mouth);

    /// <summary>
    /// Gives no weights, so the names in one list all have the same chance.
    /// </summary>
    private static WeightedString[] Any(params string[] names) => [.. names.Select(name => new WeightedString(name))];
}
