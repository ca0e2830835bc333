using Key = (float Time, float Value);

namespace Brimful.Engine.UI;

/// <summary>Tweens and animator tracks of what only UI has. Position, scale and angle are the node's.</summary>
public static class UIMotion
{
    public static ValueTween<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(group.Node, () => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(graphic.Node, () => graphic.Color, color => graphic.Color = color, end, duration);

    public static AnimatorState Alpha(this AnimatorState state, CanvasGroup group, params Key[] keys) =>
        state.Drive(group, "Alpha", () => group.Alpha, alpha => group.Alpha = alpha, Curve.Smooth(keys));

    public static AnimatorState Alpha(this AnimatorState state, Graphic graphic, params Key[] keys) =>
        state.Drive(graphic, "Alpha", () => graphic.Alpha, alpha => graphic.Alpha = alpha, Curve.Smooth(keys));

    public static AnimatorState Flash(this AnimatorState state, Image image, params Key[] keys) =>
        state.Drive(image, "Flash", () => image.Flash, flash => image.Flash = flash, Curve.Smooth(keys));

    /// <summary>Lets the pointer through the group for as long as the state plays.</summary>
    public static AnimatorState LetsPointerThrough(this AnimatorState state, CanvasGroup group) => state.Drive(
        group, "Blocks", () => group.BlocksPointer ? 1 : 0, blocks => group.BlocksPointer = blocks != 0, Curve.Steps((0, 0)), fades: false);
}
