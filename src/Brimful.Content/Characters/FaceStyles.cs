/*
 * Lists the sprites that skins put in place of the standard ones, keyed by the names in FaceArt; a
 * name that a list leaves out keeps its standard sprite. A FaceLook carries one such list as its
 * Style, and FaceParts passes it to the activator. FourEyes differs in naming two sprites for each
 * entry, and FaceParts gives it to four-eyed faces in addition to their style. Mouthless is
 * computed from the atlas, so it covers a new sprite whose name starts with Mouth without an edit.
 */
using Brimful.Faces;
using Brimful.Skins.PopcornGimmicks;

namespace Brimful.Content.Characters;

/// <summary>The ways in which skins restyle the face.</summary>
public static class FaceStyles
{
    /// <summary>
    /// Four fanged sprites stand in for seven mouths, so some expressions share one.
    /// </summary>
    public static readonly ExpressionAssetOverride[] Fangs =
    [
        new("MouthSmile", "FangedSmile"),
        new("MouthCat", "FangedSmile"),
        new("MouthSmirk", "FangedSmile"),
        new("MouthLaugh", "FangedLaugh"),
        new("MouthGrin", "FangedLaugh"),
        new("MouthFlat", "FangedFlat"),
        new("MouthScream", "FangedScream"),
    ];

    /// <summary>
    /// Fangs must be declared above, or it would still be null here. It is also spread first on
    /// purpose: at the end it would give both styles the same last entry, which FaceParts uses as
    /// the key for their overrides.
    /// </summary>
    public static readonly ExpressionAssetOverride[] Reptile =
    [
        .. Fangs,
        new("EyesOpen", "SlitOpen"),
        new("EyesOpenLeft", "SlitOpenLeft"),
        new("EyesOpenRight", "SlitOpenRight"),
        new("EyesOpenUp", "SlitOpenRight"),
    ];

    /// <summary>
    /// Both sideways looks map to the straight one, so these eyes do not glance aside.
    /// </summary>
    public static readonly ExpressionAssetOverride[] Lashes =
    [
        new("EyesOpen", "LashesOpen"),
        new("EyesOpenLeft", "LashesOpen"),
        new("EyesOpenRight", "LashesOpen"),
        new("EyesHappy", "LashesHappy"),
    ];

    public static readonly ExpressionAssetOverride[] Lamps =
    [
        new("EyesOpen", "LampsOpen"),
        new("EyesOpenLeft", "LampsOpenLeft"),
        new("EyesOpenRight", "LampsOpenRight"),
        new("EyesOpenUp", "LampsOpenRight"),
        new("EyesOpenDown", "LampsOpenLeft"),
        new("EyesOpenWide", "LampsOpenWide"),
        new("EyesHappy", "LampsHappy"),
        new("MouthSmile", "GrilleSmile"),
        new("MouthGrin", "GrilleSmile"),
        new("MouthCat", "GrilleWave"),
        new("MouthWobble", "GrilleWave"),
    ];

    /// <summary>For faces whose mouth is busy with something else.</summary>
    public static readonly ExpressionAssetOverride[] Mouthless =
    [
        .. FaceArt.Atlas.Names.Where(name => name.StartsWith("Mouth", StringComparison.Ordinal))
            .Select(name => new ExpressionAssetOverride(name, "")),
    ];

    /// <summary>
    /// Has an entry for each eye name that FaceArt uses, 18 in all; a name added there needs one
    /// here.
    /// </summary>
    public static readonly QuadEyesExpressionAssetOverride[] FourEyes =
    [
        new("EyesOpen", "SmallOpen", "SmallOpen"),
        new("EyesOpenLeft", "SmallRight", "SmallLeft"),
        new("EyesOpenRight", "SmallLeft", "SmallRight"),
        new("EyesOpenUp", "SmallWide", "SmallRight"),
        new("EyesOpenDown", "SmallLeft", "SmallWide"),
        new("EyesOpenWide", "SmallWide", "SmallWide"),
        new("EyesOpenHalf", "SmallShut", "SmallRight"),
        new("EyesOpenCross", "SmallShut", "SmallOpen"),
        new("EyesOpenTeary", "SmallShut", "SmallWide"),
        new("EyesHappy", "SmallHappy", "SmallHappy"),
        new("EyesHearts", "SmallOpen", "SmallHappy"),
        new("EyesStars", "SmallHappy", "SmallWide"),
        new("EyesWink", "SmallHappy", "SmallOpen"),
        new("EyesCalm", "SmallOpen", "SmallShut"),
        new("EyesSqueezed", "SmallShut", "SmallHappy"),
        new("EyesCrying", "SmallShut", "SmallShut"),
        new("EyesDizzy", "SmallCrossedOut", "SmallLeft"),
        new("EyesCrossedOut", "SmallCrossedOut", "SmallCrossedOut"),
    ];
}
