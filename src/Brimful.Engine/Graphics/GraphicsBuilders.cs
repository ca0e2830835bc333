/*
 * Adds ready-made drawing components to a node and returns them, so that a caller can go on
 * setting them up. Most methods build a new component from their arguments, while AddParticles
 * takes one that the caller has made.
 */
namespace Brimful.Engine.Graphics;

/// <summary>Short words for authoring what is drawn.</summary>
public static class GraphicsBuilders
{
    extension(Node node)
    {
        // Without a colour the sprite gets white, which as a multiplier leaves its own colours as
        // they are.
        public SpriteRenderer AddSprite(Sprite? sprite, int order = 0, Color? color = null) =>
            node.Add(new SpriteRenderer { Sprite = sprite, Order = order, Color = color ?? Color.White });

        public SpriteRenderer AddSlicedSprite(Sprite sprite, Vector2 size, int order = 0) =>
            node.Add(new SpriteRenderer { Sprite = sprite, Mode = SpriteMode.Sliced, Size = size, Order = order });

        // The size is the area to cover, not the size of one tile.
        public SpriteRenderer AddTiledSprite(Sprite sprite, Vector2 size, int order = 0) =>
            node.Add(new SpriteRenderer { Sprite = sprite, Mode = SpriteMode.Tiled, Size = size, Order = order });

        public TextRenderer AddText(string text, TextStyle style, int order = 0) =>
            node.Add(new TextRenderer { Style = style, Text = text, Order = order });

        public SortingGroup AddSortingGroup(int order) => node.Add(new SortingGroup { Order = order });

        // Overwrites the order that the given emitter came with, on the caller's own object.
        public ParticleEmitter AddParticles(int order, ParticleEmitter emitter)
        {
            emitter.Order = order;
            return node.Add(emitter);
        }

        /// <summary>Adds a camera and tags its node as the main one.</summary>
        public Camera AddMainCamera(Color background, float halfHeight = Camera.DefaultHalfHeight)
        {
            node.Tag = Camera.MainTag;
            return node.Add(new Camera { Background = background, HalfHeight = halfHeight });
        }
    }
}
