using Key = (float Time, float Value);

namespace Brimful.Engine.Animation;

/// <summary>Tracks of what a renderer shows. Keys are (seconds, value) and are joined smoothly.</summary>
public static class SpriteTracks
{
    extension(AnimatorState state)
    {
        public AnimatorState Alpha(Renderer renderer, params Key[] keys) =>
            state.Drive(renderer, "Alpha", () => renderer.Alpha, alpha => renderer.Alpha = alpha, Curve.Smooth(keys));

        public AnimatorState Flash(SpriteRenderer sprite, params Key[] keys) =>
            state.Drive(sprite, "Flash", () => sprite.Flash, flash => sprite.Flash = flash, Curve.Smooth(keys));
    }
}
