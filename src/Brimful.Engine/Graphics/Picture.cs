using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>Vector art that becomes pixels when first needed: a sprite or a glyph. Immutable, so runs and threads share it.</summary>
public abstract class Picture
{
    /// <summary>The picture's extent around its pivot, in its own pixels, y up.</summary>
    public abstract Rect Frame { get; }

    /// <summary>Whether all its rows are alike, so that making it taller calls for no finer raster.</summary>
    public bool HasEqualRows { get; init; }

    /// <summary>Whether all its columns are alike, so that making it wider calls for no finer raster.</summary>
    public bool HasEqualColumns { get; init; }

    /// <summary>
    /// Whether it is soft art, such as a glow or a gradient, that looks the same from a coarser raster: however large it is drawn,
    /// it is rasterised no finer than a little above the density of art at its own size.
    /// </summary>
    public bool IsSoft { get; init; }

    /// <summary>Paints onto a canvas whose origin is the frame's top left corner and whose unit is one picture pixel.</summary>
    internal abstract void Paint(SKCanvas canvas);
}
