/*
 * Each tween reads and writes the renderer through delegates, so its start value is the one found
 * when the tween starts, not when it is made.
 */
namespace Brimful.Engine.Tweening;

/// <summary>Tweens of a renderer's colour. They die with its node.</summary>
public static class RendererTweens
{
    public static ValueTween<float> TweenAlpha(this Renderer renderer, float end, float duration) =>
        Tween.To(renderer.Node, () => renderer.Alpha, alpha => renderer.Alpha = alpha, end, duration);

    public static ValueTween<Color> TweenColor(this Renderer renderer, Color end, float duration) =>
        Tween.To(renderer.Node, () => renderer.Color, color => renderer.Color = color, end, duration);
}
