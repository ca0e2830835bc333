namespace Brimful.Engine.Graphics;

/// <summary>
/// Gathers the quads of one stretch into batches of one texture, clip and flash, moving a quad back to an earlier batch of its
/// kind when nothing drawn between covers any of its box, so that the picture is the same. A page of cards then costs a few
/// batches rather than one for each picture on each card.
/// </summary>
internal sealed class BatchOrder
{
    // How many batches back a quad may move: enough for a card, its pictures and the letters of its words.
    private const int Lookback = 64;

    private Batch[] _batches = new Batch[256];
    private int[] _next = new int[1024];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(int quad, ITexture texture, Rect clip, float flash, Rect box)
    {
        if (_next.Length <= quad)
            Array.Resize(ref _next, quad * 2);

        _next[quad] = -1;
        for (var i = Count - 1; i >= Math.Max(0, Count - Lookback); i--)
        {
            ref var batch = ref _batches[i];
            if (batch.Texture == texture && batch.Clip == clip && batch.Flash == flash)
            {
                (_next[batch.Last], batch.Last, batch.Box) = (quad, quad, batch.Box.Union(box));
                return;
            }

            if (Overlaps(batch.Box, box))
                break;
        }

        if (Count == _batches.Length)
            Array.Resize(ref _batches, Count * 2);
        _batches[Count++] = new Batch { Texture = texture, Clip = clip, Flash = flash, Box = box, First = quad, Last = quad };
    }

    public (ITexture Texture, Rect Clip, float Flash) KeyOf(int batch) => (_batches[batch].Texture, _batches[batch].Clip, _batches[batch].Flash);

    public int First(int batch) => _batches[batch].First;

    /// <summary>The quad after this one in its batch, or -1.</summary>
    public int Next(int quad) => _next[quad];

    // Boxes that only touch share no pixel.
    private static bool Overlaps(Rect a, Rect b) => a.Left < b.Right && b.Left < a.Right && a.Bottom < b.Top && b.Bottom < a.Top;

    private struct Batch
    {
        public ITexture Texture;
        public Rect Clip;
        public float Flash;
        public Rect Box;
        public int First;
        public int Last;
    }
}
