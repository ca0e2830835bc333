using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brimful.Engine.Graphics;

/// <summary>
/// A picture as pixels, with copies at a half, a quarter and an eighth of the size beside it so that it also shrinks smoothly.
/// Each copy's edge is repeated one pixel outward, so tiles meet without a seam and atlas neighbours do not bleed in.
/// The pixels are native memory, freed as soon as they are on a device: a scene's worth of rasters can be on their way at once,
/// and managed buffers would stay behind until a full collection, which a calm game seldom needs.
/// </summary>
internal sealed class Raster
{
    private const int MaxSide = 2560;
    private const int SmallSide = 256;
    private const int Levels = 4;
    private const int Grain = 1 << (Levels - 1);

    // Small art turns, squashes and overshoots; spare pixels keep it crisp without being rasterised again.
    private const float SmallArtHeadroom = 1.5f;

    private readonly int _width;
    private readonly int _height;
    private SKBitmap? _pixels;

    /// <summary>Rasterises on the calling thread, which may be any.</summary>
    public Raster(Picture picture, float density)
    {
        var size = picture.Frame.Size;
        var side = MathF.Max(size.X, size.Y);
        Density = MathF.Min(side * density <= SmallSide ? density * SmallArtHeadroom : density, DensityLimit(picture));
        _width = Grain * (int)MathF.Ceiling(size.X * Density / Grain);
        _height = Grain * (int)MathF.Ceiling(size.Y * Density / Grain);
        Width = _width + (_width / 2) + 4;
        Height = Math.Max(_height + 2, (int)AreaOf(Levels - 1).Max.Y + 1);

        _pixels = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _pixels.Erase(SKColors.Transparent);
        Paint(picture, _pixels);
        var texels = MemoryMarshal.Cast<byte, uint>(_pixels.GetPixelSpan());
        Solid = SolidPart(texels, AreaOf(0));
        Extrude(texels, AreaOf(0));
        for (var level = 1; level < Levels; level++)
        {
            Halve(texels, AreaOf(level - 1), AreaOf(level));
            Extrude(texels, AreaOf(level));
        }
    }

    /// <summary>Pixels per picture pixel in the largest copy.</summary>
    public float Density { get; }

    /// <summary>
    /// A box of the picture, in shares of its frame from the bottom left, that is solid however the raster is sampled, so that
    /// it hides whatever it is drawn over; empty when there is none.
    /// </summary>
    public Rect Solid { get; }

    public int Width { get; }

    public int Height { get; }

    public static float DensityLimit(Picture picture) =>
        picture == Sprite.White ? 1 : MaxSide / MathF.Max(picture.Frame.Width, picture.Frame.Height);

    /// <summary>Where the smallest copy that is sharp enough for a density lies in the block.</summary>
    public Rect AreaFor(float density)
    {
        var level = 0;
        while (level < Levels - 1 && Density / (2 << level) >= density * 0.95f)
        {
            level++;
        }

        return AreaOf(level);
    }

    /// <summary>Hands the pixels over to a texture, in bands that fit <paramref name="staging"/>; only their layout is kept.</summary>
    public void MoveTo(ITexture texture, int x, int y, byte[] staging)
    {
        var pixels = _pixels!.GetPixelSpan();
        var rowBytes = _pixels.RowBytes;
        var rows = staging.Length / rowBytes;
        for (var top = 0; top < Height; top += rows)
        {
            var count = Math.Min(rows, Height - top);
            pixels.Slice(top * rowBytes, count * rowBytes).CopyTo(staging);
            texture.Write(x, y + top, Width, count, staging);
        }

        Free();
    }

    /// <summary>Gives the pixels back, whether or not they reached a device.</summary>
    public void Free()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private Rect AreaOf(int level) => level == 0
        ? new Rect(1, 1, _width, _height)
        : new Rect(_width + 3, _height - (_height >> (level - 1)) + (2 * level) - 1, _width >> level, _height >> level);

    private void Paint(Picture picture, SKBitmap pixels)
    {
        var info = new SKImageInfo(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, pixels.GetPixels() + pixels.RowBytes + 4, pixels.RowBytes);
        surface.Canvas.Scale(_width / picture.Frame.Width, _height / picture.Frame.Height);
        picture.Paint(surface.Canvas);
    }

    private void Halve(Span<uint> texels, Rect from, Rect to)
    {
        const uint alternate = 0x00ff00ff;
        const uint half = 0x00020002;
        for (var y = 0; y < (int)to.Height; y++)
        {
            var upper = Row(texels, from, 2 * y);
            var lower = Row(texels, from, (2 * y) + 1);
            var target = Row(texels, to, y);
            for (var x = 0; x < target.Length; x++)
            {
                // Two channels are averaged at a time, each in sixteen bits.
                var (a, b, c, d) = (upper[2 * x], upper[(2 * x) + 1], lower[2 * x], lower[(2 * x) + 1]);
                var even = (a & alternate) + (b & alternate) + (c & alternate) + (d & alternate) + half;
                var odd = ((a >> 8) & alternate) + ((b >> 8) & alternate) + ((c >> 8) & alternate) + ((d >> 8) & alternate) + half;
                target[x] = ((even >> 2) & alternate) | (((odd >> 2) & alternate) << 8);
            }
        }
    }

    // Shrinks the box until its edges are solid, then checks its inside, which a frame or a ring leaves see-through.
    private Rect SolidPart(Span<uint> texels, Rect area)
    {
        var (left, top, right, bottom) = ((int)area.X, (int)area.Y, (int)area.Right - 1, (int)area.Top - 1);
        while (left <= right && top <= bottom)
        {
            if (!IsSolid(texels, left, top, right, top))
                top++;
            else if (!IsSolid(texels, left, bottom, right, bottom))
                bottom--;
            else if (!IsSolid(texels, left, top, left, bottom))
                left++;
            else if (!IsSolid(texels, right, top, right, bottom))
                right--;
            else
                break;
        }

        // Far enough inside that the smallest copy's filtering reaches nothing see-through.
        (left, top, right, bottom) = (left + Grain, top + Grain, right - Grain, bottom - Grain);
        if (left > right || top > bottom || !IsSolid(texels, left, top, right, bottom))
            return default;

        return new Rect((left - area.X) / area.Width, (area.Top - 1 - bottom) / area.Height, (right - left + 1) / area.Width, (bottom - top + 1) / area.Height);
    }

    private bool IsSolid(Span<uint> texels, int left, int top, int right, int bottom)
    {
        for (var y = top; y <= bottom; y++)
        {
            foreach (var texel in texels.Slice((y * Width) + left, right - left + 1))
            {
                if (texel < 0xff000000)
                    return false;
            }
        }

        return true;
    }

    private void Extrude(Span<uint> texels, Rect area)
    {
        var padded = new Rect(area.X - 1, area.Y, area.Width + 2, area.Height);
        var rows = (int)area.Height;
        for (var y = 0; y < rows; y++)
        {
            var row = Row(texels, padded, y);
            row[0] = row[1];
            row[^1] = row[^2];
        }

        Row(texels, padded, 0).CopyTo(Row(texels, padded, -1));
        Row(texels, padded, rows - 1).CopyTo(Row(texels, padded, rows));
    }

    private Span<uint> Row(Span<uint> texels, Rect area, int y) => texels.Slice((((int)area.Y + y) * Width) + (int)area.X, (int)area.Width);
}
