namespace Brimful.Engine.Graphics;

/// <summary>
/// Chooses how many quads from the first the device keeps a picture of, for the boxes of later frames to start from, and tells
/// which boxes may: those where every quad that changed lies above the kept ones. A box where one beneath changed (a bird crossing
/// the sky) is drawn from the background, and the picture is kept anew within it on the way, so that it never goes stale.
/// </summary>
internal sealed class Base
{
    // The frames drawn in part, without a quad coming or going beneath, before a picture is kept: making it costs a whole frame
    // and a read of the view, so a screen that keeps changing low down, such as a pan, is not worth it.
    private const int CalmFrames = 30;

    private float[] _areaByFirst = [];
    private Rect[] _holes = [];
    private int _calm, _leastShift = int.MaxValue;

    /// <summary>How many quads the kept picture holds: none when there is none.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Takes a frame's changes: its region, none when it is drawn whole, and the least index at which quads came or went, which moves
    /// every quad above. Returns how many quads to keep a picture of in this frame, which is then drawn whole, or none.
    /// </summary>
    public int Take(Region? region, int shifted, ReadOnlySpan<Rect> holes)
    {
        if (region is null || (Count > 0 && (shifted < Count || !holes[..Count].SequenceEqual(_holes.AsSpan(0, Count)))))
            Forget();
        if (region is null)
            return 0;

        if (Count > 0)
            return 0;

        if (_areaByFirst.Length < holes.Length + 1)
            _areaByFirst = new float[(holes.Length * 2) + 1];
        _leastShift = Math.Min(_leastShift, shifted);
        for (var i = 0; i < region.Count; i++)
            _areaByFirst[Math.Min(region.FirstOf(i), holes.Length)] += Area(region.Boxes[i]);
        if (++_calm < CalmFrames)
            return 0;

        var count = Choose(Math.Min(_leastShift, holes.Length));
        Forget();
        if (count < 2)
            return 0;

        if (_holes.Length < count)
            _holes = new Rect[holes.Length];
        holes[..count].CopyTo(_holes);
        return Count = count;
    }

    /// <summary>Whether a box of the frame's region starts from the kept picture.</summary>
    public bool Holds(Region region, int box) => Count > 0 && region.FirstOf(box) >= Count;

    public void Forget()
    {
        Array.Clear(_areaByFirst);
        (Count, _calm, _leastShift) = (0, 0, int.MaxValue);
    }

    // Each box that was drawn in the calm frames would have been spared the quads kept beneath it, if all that changed in it lay
    // above them: the most quads by the pixels that they cover.
    private int Choose(int most)
    {
        var (best, saved, above) = (0, 0f, 0f);
        for (var count = _areaByFirst.Length - 1; count >= 1; count--)
        {
            above += _areaByFirst[count];
            if (count <= most && count * above > saved)
                (best, saved) = (count, count * above);
        }

        return best;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;
}
