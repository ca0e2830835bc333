namespace Brimful.Engine.Graphics;

/// <summary>A texture that rasters are packed into, on shelves of similar height.</summary>
internal sealed class Page(ITexture texture, int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];
    private int _usedHeight;

    public ITexture Texture => texture;

    public long Bytes => 4L * width * height;

    public long LastUsedFrame { get; set; }

    /// <summary>It holds letters only.</summary>
    public bool IsForGlyphs { get; init; }

    /// <summary>How many pictures lie on it.</summary>
    public int Pictures { get; set; }

    /// <summary>Its pictures are moving to other pages, and it goes once the last has left.</summary>
    public bool IsRetiring { get; set; }

    /// <summary>The bytes of its pictures worth keeping, as the last count of them found.</summary>
    public long KeptBytes { get; set; }

    /// <summary>The bytes given out, holes left by pictures that moved among them.</summary>
    public long ReservedBytes { get; private set; }

    /// <summary>A picture on it could not be rasterised again to move, so it goes whole when its time comes.</summary>
    public bool IsPinned { get; set; }

    /// <summary>What moving its pictures off would save.</summary>
    public long Stale => IsRetiring || IsPinned ? 0 : ReservedBytes - KeptBytes;

    public bool TryReserve(int blockWidth, int blockHeight, out int x, out int y)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (blockHeight <= shelf.Height && blockHeight * 3 >= shelf.Height * 2 && shelf.Used + blockWidth <= width)
            {
                (x, y) = (shelf.Used, shelf.Y);
                _shelves[i] = shelf with { Used = shelf.Used + blockWidth };
                ReservedBytes += 4L * blockWidth * blockHeight;
                return true;
            }
        }

        (x, y) = (0, _usedHeight);
        if (blockWidth > width || _usedHeight + blockHeight > height)
            return false;

        _shelves.Add((_usedHeight, blockHeight, blockWidth));
        _usedHeight += blockHeight;
        ReservedBytes += 4L * blockWidth * blockHeight;
        return true;
    }
}
