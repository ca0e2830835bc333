namespace Brimful.Engine.Graphics;

/// <summary>
/// A few disjoint boxes of the view in whole pixels: what a frame draws anew. Things that change far apart, such as a hint's hand and
/// a critter at the pot's other side, are kept in boxes of their own, so that the empty space between them is not drawn again. Each
/// box knows the least index among the quads that changed in it.
/// </summary>
public sealed class Region
{
    public const int MostBoxes = 4;

    // Boxes are joined when their union covers no more than this many pixels beyond the two: each box draws every quad that meets
    // it once more, which costs about as much as filling such an area.
    private const float Slack = 64 * 64;

    private readonly Rect[] _boxes = new Rect[MostBoxes];
    private readonly int[] _firsts = new int[MostBoxes];

    public int Count { get; private set; }

    public ReadOnlySpan<Rect> Boxes => _boxes.AsSpan(0, Count);

    public float Area
    {
        get
        {
            var area = 0f;
            foreach (var box in Boxes)
                area += AreaOf(box);
            return area;
        }
    }

    public void Clear() => Count = 0;

    public int FirstOf(int box) => _firsts[box];

    /// <summary>
    /// Takes in the box of a quad that changed, and its index, joining it with those that it overlaps or lies close to, so that the
    /// boxes stay disjoint.
    /// </summary>
    public void Add(Rect box, int first)
    {
        if (AreaOf(box) <= 0)
            return;

        while (true)
        {
            var (joined, cheapest, least) = (-1, -1, float.MaxValue);
            for (var i = 0; i < Count && joined < 0; i++)
            {
                var cost = AreaOf(box.Union(_boxes[i])) - AreaOf(box) - AreaOf(_boxes[i]);
                if (cost <= Slack || Overlaps(box, _boxes[i]))
                    joined = i;
                else if (cost < least)
                    (cheapest, least) = (i, cost);
            }

            // A full set takes the box into the one that it grows least.
            if (joined < 0 && Count == MostBoxes)
                joined = cheapest;
            if (joined < 0)
            {
                (_boxes[Count], _firsts[Count]) = (box, first);
                Count++;
                return;
            }

            (box, first) = (box.Union(_boxes[joined]), Math.Min(first, _firsts[joined]));
            Count--;
            (_boxes[joined], _firsts[joined]) = (_boxes[Count], _firsts[Count]);
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static float AreaOf(Rect rect) => rect.Width * rect.Height;
}
