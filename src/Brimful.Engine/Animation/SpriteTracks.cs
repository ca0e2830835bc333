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

        /// <summary>Drives red, green and blue; alpha has a track of its own.</summary>
        public AnimatorState Tint(Renderer renderer, params (float Time, Color Color)[] keys)
        {
            return state
                .Drive(renderer, "Red", () => renderer.Color.R, r => renderer.Color = renderer.Color with { R = r }, Of(color => color.R))
                .Drive(renderer, "Green", () => renderer.Color.G, g => renderer.Color = renderer.Color with { G = g }, Of(color => color.G))
                .Drive(renderer, "Blue", () => renderer.Color.B, b => renderer.Color = renderer.Color with { B = b }, Of(color => color.B));

            Curve Of(Func<Color, float> channel) => Curve.Smooth([.. keys.Select(key => (key.Time, channel(key.Color)))]);
        }
    }
}
